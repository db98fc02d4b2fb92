/*
 * Keeps a render texture's pixels in an OpenGL texture with a framebuffer and, for more than one
 * sample, a multisampled renderbuffer with a second framebuffer that draws go to. MarkDrawn
 * gathers the area drawn on, and Refresh copies it into the texture before that is read. These
 * steps can leave another framebuffer bound and the scissor test off, so the caller binds its
 * target again afterwards.
 */
using Silk.NET.OpenGL;

namespace Facetra.Desktop;

/// <summary>The device's side of a <see cref="RenderTexture"/>. Its samples are resolved only when they are looked at.</summary>
sealed class GlRenderTexture : GlTexture
{
    readonly int width;
    readonly int height;
    /// <summary>
    /// Equal to Framebuffer when there is no multisampling, which is how the other methods tell the
    /// two cases apart.
    /// </summary>
    readonly uint resolved;
    readonly uint sampleStorage;

    /// <summary>Where the samples have been drawn on since they were last resolved.</summary>
    PixelArea? unresolved;

    public GlRenderTexture(GL gl, RenderTexture source) : base(gl, source)
    {
        (width, height) = (source.Width, source.Height);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        Allocate();
        Framebuffer = resolved = BindNewFramebuffer();
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Handle, 0);

        // Asking for 8 where the device allows 4 gives 4; with 0 or 1, draws go straight into the
        // texture.
        var samples = Math.Min(source.Samples, gl.GetInteger(GLEnum.MaxSamples));
        if (samples > 1)
        {
            sampleStorage = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, sampleStorage);
            gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)samples, GLEnum.Rgba8, (uint)width, (uint)height);
            Framebuffer = BindNewFramebuffer();
            gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Renderbuffer, sampleStorage);
        }

        // New storage holds undefined pixels until it is cleared.
        Wipe();
    }

    /// <summary>What to draw into.</summary>
    public uint Framebuffer { get; }

    /// <summary>Null for all of it.</summary>
    public void MarkDrawn(PixelArea? area)
    {
        if (Framebuffer == resolved) return;

        var whole = new PixelArea(0, 0, width, height);
        unresolved = unresolved is { } before ? before.Union(area ?? whole) : area ?? whole;
    }

    /// <summary>Becomes another texture's, blank, if that has the same size and samples.</summary>
    public bool TryPassTo(RenderTexture heir)
    {
        // Compares the samples asked for, not those the device granted, so a request for 8 that
        // was cut to 4 still matches another for 8.
        if ((heir.Width, heir.Height, heir.Samples) != (width, height, ((RenderTexture)Source).Samples)) return false;

        Source = heir;
        Wipe();
        return true;
    }

    public void Read(Span<Color32> pixels)
    {
        // A 4 by 3 texture needs room for 12 pixels; a shorter span throws before OpenGL writes to
        // it.
        ArgumentOutOfRangeException.ThrowIfLessThan(pixels.Length, width * height);
        Refresh();
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, resolved);
        Gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public override void Delete()
    {
        if (Framebuffer != resolved) Gl.DeleteFramebuffer(Framebuffer);
        Gl.DeleteFramebuffer(resolved);
        // Zero without multisampling, which OpenGL ignores.
        Gl.DeleteRenderbuffer(sampleStorage);
        base.Delete();
    }

    protected override void Refresh()
    {
        if (unresolved is not { } area) return;

        // Elsewhere the resolved pixels are those of the samples still.
        unresolved = null;
        if (area.IsEmpty) return;

        // A blit obeys the scissor too, so one left from the pass would cut off part of the area,
        // already counted as resolved.
        Gl.Disable(EnableCap.ScissorTest);
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, resolved);
        var (left, bottom, right, top) = (area.X, area.Y, area.X + area.Width, area.Y + area.Height);
        Gl.BlitFramebuffer(left, bottom, right, top, left, bottom, right, top, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    void Wipe()
    {
        Gl.Disable(EnableCap.ScissorTest);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        Gl.ClearColor(0f, 0f, 0f, 0f);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
        // Makes the whole texture due for resolving, so that a reused one doesn't show its former
        // owner's pixels.
        MarkDrawn(null);
    }

    uint BindNewFramebuffer()
    {
        var framebuffer = Gl.GenFramebuffer();
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        return framebuffer;
    }
}
