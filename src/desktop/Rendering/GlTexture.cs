using Silk.NET.OpenGL;
using Texture = Facetra.Engine.Texture;

namespace Facetra.Desktop;

/// <summary>The device's copy of a texture.</summary>
abstract unsafe class GlTexture(GL gl, Texture source)
{
    (FilterMode, WrapMode, bool)? sampling;

    protected GL Gl => gl;
    protected uint Handle { get; } = gl.GenTexture();
    protected virtual bool HasMipmaps => false;

    /// <summary>Makes this the texture of the active unit, and brings it up to date.</summary>
    public void Bind()
    {
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        Refresh();
        if (sampling != (source.FilterMode, source.WrapMode, HasMipmaps)) SetSampling();
    }

    public virtual void Delete() => gl.DeleteTexture(Handle);

    protected abstract void Refresh();

    protected void Allocate() => gl.TexImage2D(
        TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)source.Width, (uint)source.Height, 0,
        PixelFormat.Rgba, PixelType.UnsignedByte, null);

    void SetSampling()
    {
        sampling = (source.FilterMode, source.WrapMode, HasMipmaps);
        var filter = source.FilterMode == FilterMode.Point ? GLEnum.Nearest : GLEnum.Linear;
        var wrap = source.WrapMode == WrapMode.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge;
        Set(GLEnum.TextureMagFilter, filter);
        Set(GLEnum.TextureMinFilter, HasMipmaps ? GLEnum.LinearMipmapLinear : filter);
        Set(GLEnum.TextureWrapS, wrap);
        Set(GLEnum.TextureWrapT, wrap);
    }

    void Set(GLEnum parameter, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, parameter, (int)value);
}
