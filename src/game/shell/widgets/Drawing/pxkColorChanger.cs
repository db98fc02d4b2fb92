using Vantix.Presentation;

namespace Facetra;

/// <summary>Gives a sprite the colour that an animation drives here.</summary>
public sealed class pxkColorChanger : Component
{
    public pxkBaseSprite Sprite = null!;
    public Color Color = Color.White;

    protected override void OnUpdate() => Sprite.color = Color;
}
