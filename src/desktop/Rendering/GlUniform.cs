/*
 * Sends a uniform's value to its program only when it differs from the last one sent. The
 * constructor reads the linked program's starting value, and Update falls back to it when a draw
 * sets no such property. The program must be in use during Update, since Uniform calls act on the
 * current one.
 */
using Silk.NET.OpenGL;

namespace Facetra.Desktop;

/// <summary>A program's numeric property. It returns to the shader's initializer for a call that doesn't set it.</summary>
sealed unsafe class GlUniform
{
    readonly GL gl;
    readonly PropertyId id;
    readonly UniformType type;
    readonly int location;
    readonly Vector4 initial;

    Vector4 current;

    public GlUniform(GL gl, uint program, string name, UniformType type)
    {
        (this.gl, id, this.type) = (gl, name, type);
        location = gl.GetUniformLocation(program, name);

        var value = Vector4.Zero;
        // Fills only the uniform's own components: a vec2 leaves Z and W at zero.
        gl.GetUniform(program, location, &value.X);
        initial = current = value;
    }

    public static bool Holds(UniformType type) =>
        type is UniformType.Float or UniformType.FloatVec2 or UniformType.FloatVec3 or UniformType.FloatVec4
            or UniformType.Int or UniformType.Bool;

    public void Update(in DrawCall call)
    {
        var value = call.TryGetProperty(id.Value, out var property) ? property.Numbers : initial;
        if (value == current) return;

        current = value;
        switch (type)
        {
            // An int uniform needs the integer call, and the cast truncates: 2.7 is sent as 2.
            case UniformType.Int: gl.Uniform1(location, (int)value.X); break;
            case UniformType.Float or UniformType.Bool: gl.Uniform1(location, value.X); break;
            case UniformType.FloatVec2: gl.Uniform2(location, value.X, value.Y); break;
            case UniformType.FloatVec3: gl.Uniform3(location, value.X, value.Y, value.Z); break;
            case UniformType.FloatVec4: gl.Uniform4(location, value.X, value.Y, value.Z, value.W); break;
        }
    }
}
