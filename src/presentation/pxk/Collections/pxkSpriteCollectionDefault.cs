namespace Vantix.Presentation;

/// <summary>What the new sprites of a collection start with.</summary>
public sealed class pxkSpriteCollectionDefault
{
    public Vector3 scale = Vector3.One;
    public pxkBaseSprite.Anchor anchor = pxkBaseSprite.Anchor.MiddleCenter;
    public int pad;
    public pxkSpriteDefinition.ColliderType colliderType;
}
