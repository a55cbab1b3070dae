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

    public static uint Create(delegate* unmanaged<int, uint*, void> generate)
    {
        uint name;
        generate(1, &name);
        return name;
    }

    public static void Delete(delegate* unmanaged<int, uint*, void> delete, uint name) => delete(1, &name);

    public static void Switch(int capability, bool isOn) => (isOn ? Enable : Disable)(capability);

    public static void Fill<T>(int target, uint buffer, ReadOnlySpan<T> data, int usage)
        where T : unmanaged
    {
        BindBuffer(target, buffer);
        fixed (T* start = data)
            BufferData(target, data.Length * sizeof(T), start, usage);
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
