namespace Vantix.Presentation;

/// <summary>Makes sprite collections while the game runs.</summary>
public static class pxkSpriteCollectionGenerator
{
    public const string ShaderName = "Sprites/Default";

    /// <summary>
    /// A collection of one sprite, added to an object. The region is in pixels from the texture's lower left, and the
    /// anchor in pixels from the region's. Null without a texture, or for an empty region.
    /// </summary>
    public static pxkSpriteCollectionData? CreateFromTexture(
        SceneObject owner, Texture? texture, pxkSpriteCollectionSize size, Rect region, Vector2 anchor)
    {
        if (!texture.IsAlive() || region.Width <= 0f || region.Height <= 0f) return null;

        var material = CreateMaterial(texture);
        var textureSize = new Vector2(texture.Width, texture.Height);
        var definition = pxkSpriteDefinition.Quad(
            "unnamed",
            new(-anchor * size.UnitsPerPixel, region.Size * size.UnitsPerPixel),
            new(region.Min / textureSize, region.Size / textureSize),
            material);
        definition.texelSize = new(size.UnitsPerPixel);

        return owner.Add(new pxkSpriteCollectionData
        {
            spriteDefinitions = [definition],
            material = material,
            materials = [material],
            materialIdsValid = true,
            textures = [texture],
            Transient = true,
            invOrthoSize = 1f / size.OrthoSize,
            halfTargetHeight = size.TargetHeight / 2f,
        });
    }

    internal static Material CreateMaterial(Texture texture) => new(Shader.Find(ShaderName)) { MainTexture = texture };
}
