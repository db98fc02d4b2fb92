/*
 * Keeps one GL texture object in step with an engine texture. Bind binds the handle first, because
 * Refresh and the sampling calls act on the bound texture. Subclasses upload in Refresh, and
 * filters and wrapping are sent again only when they change.
 */
using Silk.NET.OpenGL;
using Texture = Facetra.Engine.Texture;

namespace Facetra.Desktop;

/// <summary>The device's copy of a texture.</summary>
abstract unsafe class GlTexture(GL gl, Texture source)
{
    (FilterMode, WrapMode, bool)? sampling;

    protected GL Gl => gl;
    protected Texture Source { get; set; } = source;
    protected uint Handle { get; } = gl.GenTexture();
    protected virtual bool HasMipmaps => false;

    /// <summary>Makes this the texture of the active unit, and brings it up to date.</summary>
    public void Bind()
    {
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        Refresh();
        // Before the first Bind, sampling is null and differs from any tuple, so it gets set.
        if (sampling != (Source.FilterMode, Source.WrapMode, HasMipmaps)) SetSampling();
    }

    public virtual void Delete() => gl.DeleteTexture(Handle);

    protected abstract void Refresh();

    /// <summary>
    /// The null pointer reserves level 0 without filling it.
    /// </summary>
    protected void Allocate() => gl.TexImage2D(
        TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)Source.Width, (uint)Source.Height, 0,
        PixelFormat.Rgba, PixelType.UnsignedByte, null);

    void SetSampling()
    {
        sampling = (Source.FilterMode, Source.WrapMode, HasMipmaps);
        var filter = Source.FilterMode == FilterMode.Point ? GLEnum.Nearest : GLEnum.Linear;
        var wrap = Source.WrapMode == WrapMode.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge;
        Set(GLEnum.TextureMagFilter, filter);
        // Mipmaps serve only minification: a Point texture that has them is magnified with Nearest
        // but minified with LinearMipmapLinear.
        Set(GLEnum.TextureMinFilter, HasMipmaps ? GLEnum.LinearMipmapLinear : filter);
        Set(GLEnum.TextureWrapS, wrap);
        Set(GLEnum.TextureWrapT, wrap);
    }

    void Set(GLEnum parameter, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, parameter, (int)value);
}
