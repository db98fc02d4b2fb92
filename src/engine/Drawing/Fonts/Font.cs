namespace Facetra.Engine;

/// <summary>
/// A typeface whose glyphs are put into a texture on request. All its measures are layout units, at any density.
/// </summary>
public abstract class Font : Asset
{
    protected Font(Texture texture) => Material = new(Shader.Default) { MainTexture = texture };

    /// <summary>
    /// The font has moved its glyphs, so meshes made from it are wrong now. The texture is still the same object.
    /// </summary>
    public static event Action<Font>? TextureRebuilt;

    /// <summary>The size at which <see cref="LineHeight"/> and <see cref="Ascent"/> are given.</summary>
    public abstract int FontSize { get; }

    public abstract int LineHeight { get; }

    /// <summary>How far a line reaches above its baseline.</summary>
    public abstract int Ascent { get; }

    public Material Material { get; }

    /// <summary>How far the pen moves after a character. Measuring needs no request.</summary>
    public abstract float GetAdvance(char character, int size);

    /// <summary>Puts the glyphs into the texture. Those that nobody has asked for since the last frame may be dropped.</summary>
    public abstract void RequestCharacters(ReadOnlySpan<char> text, int size);

    /// <summary>A glyph that was requested; any other is empty.</summary>
    public abstract Glyph GetGlyph(char character, int size);

    protected void RaiseTextureRebuilt() => TextureRebuilt?.Invoke(this);

    protected override void OnDestroy() => Material.MainTexture?.DestroyImmediately();
}
