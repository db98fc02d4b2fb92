using Silk.NET.OpenGL;
using Shader = Facetra.Engine.Shader;

namespace Facetra.Desktop;

/// <summary>One variant of a shader, compiled and linked.</summary>
sealed unsafe class GlProgram
{
    readonly GL gl;
    readonly uint handle;
    readonly int worldToClip;
    readonly List<GlUniform> uniforms = [];

    GlProgram(GL gl, uint handle)
    {
        (this.gl, this.handle) = (gl, handle);
        gl.UseProgram(handle);
        worldToClip = gl.GetUniformLocation(handle, "_WorldToClip");

        var count = gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms);
        for (var index = 0u; index < count; index++)
        {
            var name = gl.GetActiveUniform(handle, index, out _, out var type);
            if (GlUniform.Holds(type)) uniforms.Add(new(gl, handle, name, type));
            else if (type == UniformType.Sampler2D) AddSampler(name);
        }
    }

    /// <summary>The texture properties, by the unit that each is read from.</summary>
    public List<PropertyId> Samplers { get; } = [];

    /// <summary>Logs what the compiler says and returns null when the shader is faulty.</summary>
    public static GlProgram? Build(GL gl, Shader shader, int variant)
    {
        if (Link(gl, shader, variant, out var complaints) is { } handle) return new(gl, handle);

        Log.Error($"The shader '{shader.Name}' (variant {variant}) does not compile:\n{complaints}");
        return null;
    }

    /// <summary>The program's handle, or null when the shader is faulty.</summary>
    public static uint? Link(GL gl, Shader shader, int variant, out string complaints)
    {
        var handle = gl.CreateProgram();
        complaints = Attach(gl, handle, ShaderType.VertexShader, shader.GetSource(vertexStage: true, variant))
            + Attach(gl, handle, ShaderType.FragmentShader, shader.GetSource(vertexStage: false, variant));
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) != 0) return handle;

        complaints += gl.GetProgramInfoLog(handle);
        gl.DeleteProgram(handle);
        return null;
    }

    /// <summary>
    /// The names of a linked program's textures, each given the unit of its place in the list, as a program gives them.
    /// It takes no property's number, which stay in the order in which the main thread first meets them.
    /// </summary>
    public static List<string> BindSamplers(GL gl, uint handle)
    {
        var names = new List<string>();
        gl.UseProgram(handle);
        var count = gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms);
        for (var index = 0u; index < count; index++)
        {
            var name = gl.GetActiveUniform(handle, index, out _, out var type);
            if (type != UniformType.Sampler2D) continue;

            gl.Uniform1(gl.GetUniformLocation(handle, name), names.Count);
            names.Add(name);
        }
        return names;
    }

    public void Use(in DrawCall call)
    {
        var matrix = call.WorldToClip;
        gl.UseProgram(handle);
        gl.UniformMatrix4(worldToClip, 1, transpose: false, &matrix.M11);
        foreach (var uniform in uniforms) uniform.Update(call);
    }

    static string Attach(GL gl, uint program, ShaderType type, string source)
    {
        var stage = gl.CreateShader(type);
        gl.ShaderSource(stage, source);
        gl.CompileShader(stage);
        gl.AttachShader(program, stage);
        var complaints = gl.GetShaderInfoLog(stage);
        gl.DeleteShader(stage);
        return complaints;
    }

    void AddSampler(string name)
    {
        gl.Uniform1(gl.GetUniformLocation(handle, name), Samplers.Count);
        Samplers.Add(name);
    }
}
