/*
 * Carries out passes and draws on one OpenGL context. BeginPass sets the target, scissor and
 * viewport, and the draws that follow rely on them until the next pass. Programs and textures are
 * looked up in dictionaries and made on a miss. Making, resolving or reading a render texture
 * binds other framebuffers and can turn the scissor test off, so BindTarget then restores the
 * pass.
 */
using Silk.NET.OpenGL;
using Shader = Facetra.Engine.Shader;
using Texture = Facetra.Engine.Texture;

namespace Facetra.Desktop;

/// <summary>Draws through OpenGL 3.3. What it holds for shaders and textures is made when they are first used.</summary>
sealed class GlDevice : IGraphicsDevice
{
    const uint WindowFramebuffer = 0;

    readonly GL gl;
    readonly Letterbox picture;
    readonly GlVertexStream stream;
    /// <summary>
    /// A null value marks a shader that failed to build, so that it isn't tried again at each draw.
    /// </summary>
    readonly Dictionary<(Shader, int Variant), GlProgram?> programs = [];
    readonly Dictionary<Texture, GlTexture> textures = [];
    readonly Texture2D white = White();
    readonly ShaderForesight foresight;

    GlRenderTexture? target;

    /// <summary>The pixels of the target that the pass is confined to, if it is.</summary>
    PixelArea? scissor;

    /// <summary>The last released texture of the screen's size. A software device takes frames to make one.</summary>
    GlRenderTexture? spare;

    public GlDevice(GL gl, Letterbox picture, ShaderForesight foresight)
    {
        (this.gl, this.picture, this.foresight) = (gl, picture, foresight);
        stream = new(gl);
        SetUp(gl);
    }

    public (int Width, int Height) LayoutSize => picture.LayoutSize;
    public (int Width, int Height) OutputSize => picture.Size;

    public void BeginPass(RenderTexture? texture, Color? clear, Rect? area = null)
    {
        // Looked up before BindTarget, as making the texture leaves its own framebuffer bound.
        target = texture is null ? null : (GlRenderTexture)Find(texture);
        scissor = area is { } part ? PixelArea.Of(part, texture is null ? picture.Size : (texture.Width, texture.Height)) : null;
        BindTarget();
        if (texture is null) SetViewport(picture.Size);
        else gl.Viewport(0, 0, (uint)texture.Width, (uint)texture.Height);

        // Comes after BindTarget because OpenGL confines a clear to the scissor: with an area
        // given, the rest of the target keeps its pixels.
        if (clear is { } color) Clear(color);
    }

    public void Draw(in DrawCall call)
    {
        if (Find(call.Material) is not { } program) return;

        program.Use(call);
        BindTextures(program, call);
        if (call.Material.Shader.IsOpaque) gl.Disable(EnableCap.Blend);
        else gl.Enable(EnableCap.Blend);

        // Only a draw to the window, and only when the picture doesn't fill it, gets the larger
        // viewport. It is set back at once, since later draws of the pass count on the picture's.
        var reachesMargins = call.CoversWindow && target is null && picture.Size != picture.WindowSize;
        if (reachesMargins) SetViewport(picture.CoveringSize);
        stream.Draw(call.Vertices, call.Indices);
        if (reachesMargins) SetViewport(picture.Size);
        target?.MarkDrawn(scissor);
    }

    /// <summary>
    /// Builds the program if it is new, so the first call for a variant can take as long as a first
    /// draw.
    /// </summary>
    public bool Draws(Material material) => Find(material) is not null;

    public void Foresee(ForeseenDraw draw) => foresight.Add(draw);

    public void ReadPixels(RenderTexture source, Span<Color32> pixels)
    {
        ((GlRenderTexture)Find(source)).Read(pixels);
        BindTarget();
    }

    public void Release(Texture texture)
    {
        if (!textures.Remove(texture, out var held)) return;

        // Later binds and marks must not reach a framebuffer that is deleted or kept for another
        // texture.
        if (held == target) target = null;
        // Swaps the two: the texture just released becomes the spare, and the former spare, if
        // there was one, is deleted below.
        if (held is GlRenderTexture drawn && (texture.Width, texture.Height) == picture.Size) (held, spare) = (spare, drawn);
        held?.Delete();
    }

    /// <summary>What a sampler that is given no texture reads.</summary>
    public static Texture2D White()
    {
        var white = new Texture2D(1, 1) { FilterMode = FilterMode.Point };
        white.Pixels[0] = Color32.White;
        return white;
    }

    /// <summary>The state that every draw shares.</summary>
    public static void SetUp(GL gl)
    {
        gl.Disable(EnableCap.Dither);
        // Fits premultiplied colours: half-transparent white is stored as 0.5 in all channels, and
        // over black gives 0.5 + 0 × 0.5 = 0.5.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>
    /// Centres the size in the window: 1440 wide in 1920 starts at 240. A larger size starts below
    /// zero and is cropped evenly, as 1440 high in 1080 starts at -180.
    /// </summary>
    void SetViewport((int Width, int Height) size) =>
        gl.Viewport((picture.WindowSize.Width - size.Width) / 2, (picture.WindowSize.Height - size.Height) / 2,
            (uint)size.Width, (uint)size.Height);

    void Clear(Color color)
    {
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        target?.MarkDrawn(scissor);
    }

    /// <summary>Also confines the draws again: a render texture resolves and wipes itself unconfined.</summary>
    void BindTarget()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target?.Framebuffer ?? WindowFramebuffer);
        if (scissor is not { } area)
        {
            gl.Disable(EnableCap.ScissorTest);
            return;
        }

        // An area counts from the picture's corner, but OpenGL's scissor from the window's: with
        // the picture's left at 240, an X of 10 becomes 250.
        var (left, bottom) = target is null ? (picture.Left, picture.Bottom) : (0, 0);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(left + area.X, bottom + area.Y, (uint)area.Width, (uint)area.Height);
    }

    void BindTextures(GlProgram program, in DrawCall call)
    {
        for (var unit = 0; unit < program.Samplers.Count; unit++)
        {
            call.TryGetProperty(program.Samplers[unit].Value, out var value);
            var texture = value.Texture.IsAlive() ? value.Texture : white;
            // Selected before the lookup, because making a texture binds it, and would otherwise
            // replace the one on the previous unit.
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            Find(texture).Bind();

            // Making or resolving a render texture goes through its own framebuffers.
            if (texture is RenderTexture) BindTarget();
        }
    }

    GlTexture Find(Texture texture)
    {
        if (textures.TryGetValue(texture, out var held)) return held;

        return textures[texture] = texture is RenderTexture drawn ? Obtain(drawn) : new GlImage(gl, (Texture2D)texture);
    }

    GlRenderTexture Obtain(RenderTexture texture)
    {
        // A spare of another size or sample count stays in place for a later texture.
        if (spare is not { } reused || !reused.TryPassTo(texture)) return new(gl, texture);

        spare = null;
        return reused;
    }

    /// <summary>Null for a shader that doesn't compile, which is logged once.</summary>
    GlProgram? Find(Material material)
    {
        var key = (material.Shader, material.Variant);
        if (programs.TryGetValue(key, out var program)) return program;

        // Only a miss waits, before this thread builds the same variant itself.
        foresight.WaitFor(key.Shader, key.Variant);
        return programs[key] = GlProgram.Build(gl, key.Shader, key.Variant);
    }
}
