/*
 * Builds a program from one source text that holds both stages, and sets its uniforms by name. The
 * constructor puts the common text in front, compiles the whole twice under different defines, and
 * links; a failure throws with the driver's log. Uniforms go to the program in use, so Use has to
 * be called before Set. Locations are looked up once for each name and then kept.
 */
using Silk.NET.OpenGL;

namespace Lanterndeep.Desktop.Rendering;

/// <summary>A vertex and a fragment shader linked. Setting a uniform that they lack does nothing.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];

    /// <param name="gl">The context.</param>
    /// <param name="source">Both stages, told apart by <c>VERTEX</c>.</param>
    /// <param name="defines">Preprocessor lines that choose a variant.</param>
    public ShaderProgram(GL gl, string source, string defines = "")
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        source = Read("common") + source;
        // The version has to be the first line, and the defines have to precede the source that
        // tests them. VARYING lets one declaration serve as the vertex stage's output and the
        // fragment stage's input.
        Attach(ShaderType.VertexShader, $"#version 330 core\n#define VERTEX\n#define VARYING out\n{defines}\n{source}");
        Attach(ShaderType.FragmentShader, $"#version 330 core\n#define VARYING in\n{defines}\n{source}");
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"A shader does not link: {gl.GetProgramInfoLog(_handle)}");
        }
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, int value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Locate(name), value);

    /// <summary>
    /// Matrix4x4 lies in memory row by row and OpenGL reads column by column, so the shader sees it
    /// transposed. That suits both conventions: v * M here is M * v there, with the translation in
    /// the last column.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void Set(string name, ReadOnlySpan<Vector4> values) => _gl.Uniform4(Locate(name), MemoryMarshal.Cast<Vector4, float>(values));

    /// <summary>The text of one of the files in Shaders.</summary>
    public static string Read(string name)
    {
        // The name has to be that of an embedded resource without its ending, such as "sky"; for
        // an unknown one the reader's constructor throws.
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    private void Attach(ShaderType stage, string source)
    {
        var shader = _gl.CreateShader(stage);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"A {stage} does not compile: {_gl.GetShaderInfoLog(shader)}");
        }

        _gl.AttachShader(_handle, shader);
        // Only marks the shader for deletion: it lives on for as long as it is attached to the
        // program.
        _gl.DeleteShader(shader);
    }

    private int Locate(string name)
    {
        if (!_locations.TryGetValue(name, out var location))
        {
            // A missing uniform gives -1, which is kept like any other location and which OpenGL
            // ignores when it is set.
            location = _locations[name] = _gl.GetUniformLocation(_handle, name);
        }

        return location;
    }
}
