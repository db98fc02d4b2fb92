/*
 * Adds sprites to objects from code, by id, by name or straight from a texture. The overloads end
 * in the one that takes an id: it attaches the component first and sets the sprite afterwards, so
 * that SetSprite can build the mesh at once. An unknown name, or a texture that yields no
 * collection, gives null rather than an exception.
 */
using Modules.General;

namespace Vantix.Presentation;

public abstract partial class pxkBaseSprite
{
    public static T AddComponent<T>(SceneObject owner, pxkSpriteCollectionData collection, int id) where T : pxkBaseSprite, new()
    {
        var sprite = owner.AddComponent<T>();
        sprite.SetSprite(collection, id);
        return sprite;
    }

    /// <summary>Null, and nothing is added, when the collection has no such sprite.</summary>
    public static T? AddComponent<T>(SceneObject owner, pxkSpriteCollectionData collection, string name)
        where T : pxkBaseSprite, new()
    {
        // The default of -1 tells a missing name from the valid id 0.
        var id = collection.GetSpriteIdByName(name, NoSprite);
        if (id != NoSprite) return AddComponent<T>(owner, collection, id);

        CustomDebug.LogErrorFormat(
            "Unable to find sprite named {0} in sprite collection {1}", name, collection.spriteCollectionName);
        return null;
    }

    /// <summary>A new object that shows a region of a texture; see <see cref="pxkSpriteCollectionGenerator"/>.</summary>
    public static SceneObject? CreateFromTexture<T>(Texture? texture, pxkSpriteCollectionSize size, Rect region, Vector2 anchor)
        where T : pxkBaseSprite, new()
    {
        var owner = new SceneObject("Sprite");
        if (pxkSpriteCollectionGenerator.CreateFromTexture(owner, texture, size, region, anchor) is { } collection)
            return AddComponent<T>(owner, collection, 0).SceneObject;

        // The object was made only to hold the collection and the sprite, so it goes too.
        owner.DestroyImmediately();
        return null;
    }
}
