/*
 * Builds an OpenGL program from two embedded GLSL files and sets its uniforms. The constructor
 * puts the same generated head before both stages, compiles and links them, then points each
 * sampler at its texture unit. The setters write to whichever program is current, so Use must come
 * before them.
 */
using System.Text;

namespace Desktop.Drawing;

/// <summary>A program built from the files in Shaders, with some of their optional features switched on.</summary>
internal sealed unsafe class Shader
{
    private const int LogLength = 4096;

    private readonly uint program = Gl.CreateProgram();
    private readonly int tint;
    private readonly int parameters;
    private readonly int bones;

    public Shader(string vertexFile, string fragmentFile, ShaderFeatures features)
    {
        // Copies | Lit, for example, gives COPIES 1, LIT 1 and 0 for the rest, so shaders can test
        // each macro with #if.
        var switches = Enum.GetValues<ShaderFeatures>()
            .Select(feature =>
                $"#define {feature.ToString().ToUpperInvariant()} {(features.HasFlag(feature) ? 1 : 0)}\n"
            );
        // The version has to come first; the #line makes the compiler's complaints count lines
        // from the start of the shader's own file.
        var head =
            $"#version 330 core\n{string.Concat(switches)}#define MAX_BONES {Skin.MaxBones}\n{Read("view.glsl")}\n#line 1\n";
        // A failed compile throws nothing here: it makes the link fail, which reports both logs.
        var log =
            Compile(Gl.VertexShader, head + Read(vertexFile)) + Compile(Gl.FragmentShader, head + Read(fragmentFile));
        Link($"{vertexFile} and {fragmentFile} ({features}): {log}");

        Use();
        foreach (var unit in Enum.GetValues<TextureUnit>())
            Gl.Uniform1i(Find($"u{unit}"), (int)unit);
        (tint, parameters, bones) = (Find("uTint"), Find("uParameters"), Find("uBones"));
    }

    public void Use() => Gl.UseProgram(program);

    /// <summary>
    /// Reads the colour's memory as a Vector4, so Color must stay laid out as four floats.
    /// </summary>
    public void SetTint(Color color) => Gl.Uniform4fv(tint, 1, (Vector4*)&color);

    /// <summary>Four numbers whose meaning each shader states.</summary>
    public void SetParameters(Vector4 values) => Gl.Uniform4fv(parameters, 1, &values);

    public void SetBones(ReadOnlySpan<Matrix4x4> matrices)
    {
        fixed (Matrix4x4* start = matrices)
            Gl.UniformMatrix4fv(bones, matrices.Length, 0, start);
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    /// <summary>Returns the compiler's complaints.</summary>
    private string Compile(int stage, string source)
    {
        var shader = Gl.CreateShader(stage);
        // With no lengths passed, the driver reads up to the zero byte.
        fixed (byte* text = Encoding.UTF8.GetBytes(source + '\0'))
            Gl.ShaderSource(shader, 1, &text, null);
        Gl.CompileShader(shader);
        Gl.AttachShader(program, shader);
        var log = ReadLog(Gl.GetShaderInfoLog, shader);
        // Only marks it for deletion: the program keeps it while attached.
        Gl.DeleteShader(shader);
        return log;
    }

    private void Link(string description)
    {
        Gl.LinkProgram(program);
        int isLinked;
        Gl.GetProgramiv(program, Gl.LinkStatus, &isLinked);
        if (isLinked == 0)
            throw new InvalidOperationException($"Cannot build {description}{ReadLog(Gl.GetProgramInfoLog, program)}");
    }

    private static string ReadLog(delegate* unmanaged<uint, int, int*, byte*, void> getLog, uint name)
    {
        // A longer log is cut off to fit.
        var text = stackalloc byte[LogLength];
        var length = 0;
        getLog(name, LogLength, &length, text);
        return Encoding.UTF8.GetString(text, length);
    }

    /// <summary>
    /// Gives -1 for a uniform the linked program doesn't use, and OpenGL ignores writes to that
    /// location.
    /// </summary>
    private int Find(string uniform)
    {
        fixed (byte* name = Encoding.ASCII.GetBytes(uniform + '\0'))
            return Gl.GetUniformLocation(program, name);
    }
}

/// <summary>Each is a macro in the shaders, 1 or 0. Software drawing runs both sides of a branch, so they have none.</summary>
[Flags]
internal enum ShaderFeatures
{
    /// <summary>
    /// Upper-cased, these names are the macros, so renaming one means changing the shaders too.
    /// </summary>
    Copies = 1,
    Skinned = 2,
    Textured = 4,
    Lit = 8,
    Water = 16,
    Shadowed = 32,
    SoftShadows = 64,
    DepthOnly = 128,
    Flat = 256,
    MovingShadows = 512,
}
