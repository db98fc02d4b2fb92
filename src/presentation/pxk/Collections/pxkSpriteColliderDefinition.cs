namespace Vantix.Presentation;

/// <summary>A named shape on a sprite, such as a hit box, for game code to read. The sprite makes no collider of it.</summary>
public sealed record pxkSpriteColliderDefinition(
    string name, pxkSpriteColliderDefinition.Type type, Vector3 origin, Vector3 size, float angle = 0f)
{
    public enum Type { Box, Circle }
}
