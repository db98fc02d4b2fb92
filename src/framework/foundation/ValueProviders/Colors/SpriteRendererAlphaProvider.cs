/*
 * Works on the alpha of the sprite's colour, and gives no provider where there is no live sprite
 * renderer.
 */
namespace Vantix.ValueProviders;

/// <summary>A sprite's opacity.</summary>
public class SpriteRendererAlphaProvider(object? obj) : ComponentValueProvider<SpriteRenderer, float>(obj)
{
    public static SpriteRendererAlphaProvider? Instantiate(object? obj, string? unused = null) =>
        IfFound(new SpriteRendererAlphaProvider(obj));

    protected override float Read(SpriteRenderer sprite) => sprite.Color.A;
    /// <summary>
    /// The colour is read first, so its red, green and blue survive.
    /// </summary>
    protected override void Write(SpriteRenderer sprite, float value) => sprite.Color = sprite.Color.WithAlpha(value);
}
