namespace Vantix.Presentation;

/// <summary>Tells tools that a string is a sprite's name, from the collection of the sprite in another field.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SpriteNameAttribute(string PXKBaseSpriteReference) : Attribute
{
    public string TargetPXKSprite { get; } = PXKBaseSpriteReference;
}
