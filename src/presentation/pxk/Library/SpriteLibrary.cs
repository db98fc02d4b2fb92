using static Vantix.Presentation.pxkSliceBordersCollector;

namespace Vantix.Presentation;

/// <summary>The sprites in "content/sprites/", by "collection/name". An unknown one throws.</summary>
public static class SpriteLibrary
{
    const float LayoutHalfHeight = 960f;

    static readonly Dictionary<string, pxkSpriteCollectionData> Collections = [];

    /// <summary>A component that shows the sprite, centred, at the size it was drawn.</summary>
    public static pxkSprite Sprite(string path, Color? color = null) => Show(new pxkSprite(), path, color);

    /// <summary>A component that shows the sprite scaled to a size.</summary>
    public static pxkSprite Sprite(string path, Vector2 size, Color? color = null)
    {
        var sprite = Sprite(path, color);
        sprite.scale = new(size / sprite.GetBounds().Size.XY(), 1f);
        return sprite;
    }

    /// <summary>A component that stretches the sprite's middle to a size, while its borders keep theirs.</summary>
    public static pxkSlicedSprite Sliced(string path, Vector2 size, Color? color = null) =>
        Show(new pxkSlicedSprite { dimensions = size }, path, color);

    /// <summary>
    /// A sliced sprite with round ends, such as "common/pill": scaled to the height, and stretched to the width.
    /// </summary>
    public static pxkSlicedSprite Capsule(string path, Vector2 size, Color? color = null)
    {
        var sprite = Sliced(path, size, color);
        var scale = size.Y / sprite.GetBounds().Size.Y;
        (sprite.scale, sprite.dimensions) = (new(scale, scale, 1f), size / scale);
        return sprite;
    }

    /// <summary>Loaded on first use, and kept across scenes.</summary>
    public static pxkSpriteCollectionData Collection(string name) =>
        Collections.GetValueOrDefault(name) is var known && known.IsAlive() ? known : Collections[name] = Load(name);

    static T Show<T>(T sprite, string path, Color? color) where T : pxkBaseSprite
    {
        if (path.Split('/') is not [var collection, var name] || !sprite.SetSprite(Collection(collection), name))
            throw new ArgumentException($"There is no sprite '{path}'.");
        sprite.color = color ?? Color.White;
        return sprite;
    }

    static pxkSpriteCollectionData Load(string name)
    {
        var file = AtlasFile.Parse(BakedAtlas.Read(AtlasFile.PathOf(name)));
        var atlas = new BakedAtlas(name);
        var material = pxkSpriteCollectionGenerator.CreateMaterial(atlas.Texture);
        var collection = new pxkSpriteCollectionData
        {
            spriteCollectionName = name,
            materials = [material],
            spriteDefinitions = [.. file.Sprites.Select(sprite => Define(sprite, file.Size, material))],
            invOrthoSize = 1f / LayoutHalfHeight,
            halfTargetHeight = LayoutHalfHeight,
        };
        new SceneObject($"Sprites/{name}").With(atlas, collection).KeepAcrossScenes();

        pxkSliceBordersCollector.Instance.SetBorders(
            file.Sprites.Select((sprite, id) => new NameToBorderPair(collection.GetSliceKey(id), BordersOf(sprite))));
        return collection;
    }

    static pxkSpriteDefinition Define(AtlasSprite sprite, Vector2 atlasSize, Material material) => pxkSpriteDefinition.Quad(
        sprite.Name,
        new(-sprite.Area.Size / 2f, sprite.Area.Size),
        new(sprite.Area.Min / atlasSize, sprite.Area.Size / atlasSize),
        material);

    static pxkSliceBorders BordersOf(AtlasSprite sprite)
    {
        var (low, high) = (sprite.LeftBottomBorders / sprite.Area.Size, sprite.RightTopBorders / sprite.Area.Size);
        return new(borderTop: high.Y, borderBottom: low.Y, borderLeft: low.X, borderRight: high.X);
    }
}
