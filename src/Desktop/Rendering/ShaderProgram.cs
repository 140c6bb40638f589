/*
 * Compiles a pair of shader files into one program, with a chosen set of defines so that the same
 * source can serve several variants. The constructor does all of that and throws with the driver's
 * log if a step fails, so a finished object is ready to use. The Set methods act on whichever
 * program is in use, so Use must come first.
 */
using Silk.NET.OpenGL;

namespace TrundleBay.Desktop;

/// <summary>A vertex and a fragment shader from the Shaders folder, linked.</summary>
sealed class ShaderProgram : IDisposable
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, params string[] defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, $"Shaders/{name}.vert", defines);
        Attach(ShaderType.FragmentShader, $"Shaders/{name}.frag", defines);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {name} shader does not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public int Uniform(string name)
    {
        // A name that the shader lacks is remembered as -1, which OpenGL ignores when set. Callers
        // can thus set a uniform that some variants do not have.
        if (!locations.TryGetValue(name, out var location)) locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    public void Set(string name, bool value) => Set(name, value ? 1 : 0);
    public void Set(string name, int value) => gl.Uniform1(Uniform(name), value);
    public void Set(string name, float value) => gl.Uniform1(Uniform(name), value);
    public void Set(string name, Vector2 value) => gl.Uniform2(Uniform(name), value);
    public void Set(string name, Vector3 value) => gl.Uniform3(Uniform(name), value);
    public void Set(string name, Vector4 value) => gl.Uniform4(Uniform(name), value);
    public void SetRgb(string name, Color value) => gl.Uniform3(Uniform(name), value.R, value.G, value.B);
    /// <summary>
    /// The rows go over untransposed and GLSL takes them for columns, which turns the row-vector
    /// matrices of System.Numerics into ones that multiply a column vector.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Uniform(name), 1, false, &value.M11);

    public void Dispose() => gl.DeleteProgram(handle);

    void Attach(ShaderType type, string path, string[] defines)
    {
        var source = File.ReadAllText(Assets.FullPath(path));
        // The version must come before the defines, and the line directive makes error messages
        // count from the top of the file.
        var header = $"#version 330 core\n{string.Concat(defines.Select(word => $"#define {word}\n"))}#line 1\n";
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{path} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // The shader is only marked here, and lives on until the program it is attached to is
        // deleted.
        gl.DeleteShader(shader);
    }
}
