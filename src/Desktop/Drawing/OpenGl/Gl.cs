using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Desktop.Drawing;

/// <summary>
/// The OpenGL 3.3 calls that we use, on the context that Raylib opens. Its own wrapper has no 32-bit indices, shadow
/// samplers, multi-draws or multisampled targets.
/// </summary>
internal static unsafe partial class Gl
{
    // An explicit constructor keeps the look-ups from running before there is a context.
    static Gl() { }

    /// <summary>Whether the processor does the graphics card's work, so that every pixel is dear.</summary>
    public static bool IsSoftware { get; } = IsSoftwareRenderer();

    /// <summary>What the game holds on the graphics card now: every name made and not deleted, and what they store.</summary>
    public static GpuObjects Alive { get; } = new();

    public static uint Create(GpuObject kind)
    {
        uint name;
        var generate = kind switch
        {
            GpuObject.Buffer => GenBuffers,
            GpuObject.Texture => GenTextures,
            GpuObject.Framebuffer => GenFramebuffers,
            GpuObject.Renderbuffer => GenRenderbuffers,
            _ => GenVertexArrays,
        };
        generate(1, &name);
        Alive.Made(kind);
        return name;
    }

    public static void Delete(GpuObject kind, uint name)
    {
        var delete = kind switch
        {
            GpuObject.Buffer => DeleteBuffers,
            GpuObject.Texture => DeleteTextures,
            GpuObject.Framebuffer => DeleteFramebuffers,
            GpuObject.Renderbuffer => DeleteRenderbuffers,
            _ => DeleteVertexArrays,
        };
        delete(1, &name);
        Alive.Deleted(kind, name);
    }

    public static void Switch(int capability, bool isOn) => (isOn ? Enable : Disable)(capability);

    public static void Fill<T>(int target, uint buffer, ReadOnlySpan<T> data, int usage)
        where T : unmanaged
    {
        BindBuffer(target, buffer);
        fixed (T* start = data)
            BufferData(target, data.Length * sizeof(T), start, usage);
        Alive.Stores(GpuObject.Buffer, buffer, data.Length * sizeof(T));
    }

    /// <summary>Feeds a shader input from the bound array buffer; bytes arrive as 0..1.</summary>
    public static void Attribute(int location, int count, int type, int stride, int offset)
    {
        EnableVertexAttribArray(location);
        VertexAttribPointer(location, count, type, type == UnsignedByte ? 1 : 0, stride, offset);
    }

    private static bool IsSoftwareRenderer()
    {
        var name = new string(((delegate* unmanaged<int, sbyte*>)Find(nameof(GetString)))(RendererName));
        return name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software");
    }

    private static nint Find([CallerMemberName] string function = "")
    {
        var (libraryName, finderName) =
            OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", "")
            : ("libGL.so.1", "glXGetProcAddressARB");
        var library = NativeLibrary.Load(libraryName);
        if (NativeLibrary.TryGetExport(library, $"gl{function}", out var address))
            return address;
        var finder = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(library, finderName);
        fixed (byte* name = System.Text.Encoding.ASCII.GetBytes($"gl{function}\0"))
            return finder(name);
    }
}
