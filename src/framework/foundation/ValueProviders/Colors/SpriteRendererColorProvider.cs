/*
 * Reads and writes the whole colour of the sprite renderer, alpha included, and gives no provider
 * where no live renderer is found.
 */
namespace Vantix.ValueProviders;

/// <summary>A sprite's tint.</summary>
public class SpriteRendererColorProvider(object? obj) : ComponentValueProvider<SpriteRenderer, Color>(obj)
{
    public static SpriteRendererColorProvider? Instantiate(object? obj) => IfFound(new SpriteRendererColorProvider(obj));

    protected override Color Read(SpriteRenderer sprite) => sprite.Color;
    protected override void Write(SpriteRenderer sprite, Color value) => sprite.Color = value;
}
