/*
 * Builds a program from two embedded sources, and passes values to it by uniform name. The
 * constructor compiles both shaders with the same defines and links them, throwing with the
 * driver's log on failure. Afterwards Use must come before Set, because OpenGL writes uniforms to
 * the program in use.
 */
using Silk.NET.OpenGL;

namespace TripleBout.Desktop.Rendering;

/// <summary>A linked pair of shaders, read from the embedded files NAME.vert and NAME.frag.</summary>
public sealed class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Locations are fixed once the program is linked, so each name is looked up only once.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];

    /// <param name="features">Names defined for the preprocessor, which choose a variant of the shaders.</param>
    public ShaderProgram(GL gl, string name, params string[] features)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // The version must come first, so the files cannot carry their own. The #line makes the
        // driver's messages count from the file's first line, however many defines precede it.
        var header = "#version 330 core\n" + string.Concat(features.Select(feature => $"#define {feature}\n")) + "#line 1\n";
        Attach(ShaderType.VertexShader, name + ".vert", header);
        Attach(ShaderType.FragmentShader, name + ".frag", header);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader \"{name}\" does not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string uniform, int value) => gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, float value) => gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, Vector2 value) => gl.Uniform2(Locate(uniform), value);

    public void Set(string uniform, Vector3 value) => gl.Uniform3(Locate(uniform), value);

    public void Set(string uniform, Vector4 value) => gl.Uniform4(Locate(uniform), value);

    /// <summary>The shader applies the matrix as <c>matrix * vector</c>.</summary>
    public unsafe void Set(string uniform, Matrix4x4 value) => gl.UniformMatrix4(Locate(uniform), 1, false, &value.M11);

    public void Dispose() => gl.DeleteProgram(handle);

    private int Locate(string uniform)
    {
        // A uniform that the variant doesn't use gets -1, which is kept too. OpenGL ignores writes
        // to -1, so MeshRenderer can set the same list on every variant.
        if (!locations.TryGetValue(uniform, out var location))
            locations[uniform] = location = gl.GetUniformLocation(handle, uniform);
        return location;
    }

    private void Attach(ShaderType type, string file, string header)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file));
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + source.ReadToEnd());
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"The shader {file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // Only marks the shader: it lives on while attached, and goes when Dispose deletes the
        // program.
        gl.DeleteShader(shader);
    }
}
