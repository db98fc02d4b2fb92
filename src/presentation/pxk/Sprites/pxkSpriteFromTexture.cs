/*
 * Makes a collection from a texture and shows it on the sprite of the same object, adding a
 * pxkSprite if there is none. Create first destroys the previous collection, then generates a new
 * one on a separate holder object and sets the sprite to id 0; OnCreate and ForceBuild run it with
 * the stored fields. The holder, the collection and its material belong to this component, which
 * destroys them in Clear and OnDestroy.
 */
using Modules.General;

namespace Vantix.Presentation;

/// <summary>Shows a whole texture on the sprite beside it, through a collection of its own.</summary>
public sealed class pxkSpriteFromTexture : Component
{
    public Texture? texture;
    public pxkSpriteCollectionSize spriteCollectionSize = pxkSpriteCollectionSize.Default;
    public pxkBaseSprite.Anchor anchor = pxkBaseSprite.Anchor.MiddleCenter;

    pxkSpriteCollectionData? spriteCollection;

    public bool HasSpriteCollection => spriteCollection.IsAlive();
    public pxkBaseSprite Sprite => field.IsAlive() ? field : field = GetComponent<pxkBaseSprite>() ?? AddSprite();

    public void Create(pxkSpriteCollectionSize size, Texture? texture, pxkBaseSprite.Anchor anchor)
    {
        DestroyInternal();
        // A missing texture leaves the component cleared, with its stored settings unchanged.
        if (!texture.IsAlive()) return;

        (spriteCollectionSize, this.texture, this.anchor) = (size, texture, anchor);
        var holder = new SceneObject($"pxkSpriteFromTexture - {texture.Name}");
        holder.KeepAcrossScenes(); // It ends with this component, whichever scene that is in.

        var pixels = new Vector2(texture.Width, texture.Height);
        // The anchor is passed in pixels: the middle of a 64 x 32 texture is (32, 16).
        spriteCollection = pxkSpriteCollectionGenerator.CreateFromTexture(
            holder, texture, size, new(Vector2.Zero, pixels), pixels * pxkBaseSprite.FractionOf(anchor));
        if (spriteCollection is null)
        {
            holder.DestroyImmediately();
            return;
        }

        spriteCollection.spriteCollectionName = spriteCollection.materials[0].Name = $"SpriteFromTexture {texture.Name}";
        Sprite.SetSprite(spriteCollection, 0);
    }

    public void ForceBuild() => Create(spriteCollectionSize, texture, anchor);
    public void Clear() => DestroyInternal();

    protected override void OnCreate() => ForceBuild();

    protected override void OnDestroy()
    {
        DestroyInternal();
        // The renderer would otherwise go on pointing at the material just destroyed.
        GetComponent<Renderer>()?.SharedMaterial = null;
    }

    void DestroyInternal()
    {
        // Goes before the holder, because the material is reached through the collection that sits
        // on it.
        spriteCollection?.spriteDefinitions[0].material?.DestroyImmediately();
        spriteCollection?.SceneObject.DestroyImmediately();
        spriteCollection = null;
    }

    pxkSprite AddSprite()
    {
        CustomDebug.Log("pxkSpriteFromTexture - Missing sprite object. Creating.");
        return SceneObject.AddComponent<pxkSprite>();
    }
}
