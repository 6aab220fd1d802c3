/*
 * Compiles and links a shader pair at construction, and throws with the driver's log when either
 * step fails. Use makes the program current, and the Set methods then write its uniforms through
 * locations that are looked up once by name and kept.
 */
using Silk.NET.OpenGL;

namespace Skyfold.Desktop;

/// <summary>A linked vertex and fragment shader. The sources leave out the version line.</summary>
public sealed class ShaderProgram
{
    private readonly GL gl;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(Gpu gpu, string vertexSource, string fragmentSource)
    {
        gl = gpu.Gl;
        Handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader did not link: {gl.GetProgramInfoLog(Handle)}");
    }

    public uint Handle { get; }

    public void Use() => gl.UseProgram(Handle);

    /// <summary>
    /// Uniforms are written to the program in use, not to this one by its handle, so Use must come
    /// before any Set.
    /// </summary>
    public void Set(string name, int value) => gl.Uniform1(Location(name), value);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value);

    public void Set(string name, Color value) => gl.Uniform4(Location(name), value.R, value.G, value.B, value.A);

    /// <summary>In the shader the matrix goes on the left of the vector.</summary>
    public void Set(string name, in Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, in value.M11);

    /// <summary>
    /// A name the program lacks is kept too, as -1, which OpenGL ignores when a uniform is set.
    /// </summary>
    private int Location(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = gl.GetUniformLocation(Handle, name);

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        // The version has to stand before any other code, so it is put in front here.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader did not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(Handle, shader);
        // An attached shader is only marked for deletion, and lives on as long as the program
        // holds it.
        gl.DeleteShader(shader);
    }
}
