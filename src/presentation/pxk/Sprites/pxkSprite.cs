/*
 * Draws a sprite with the vertices, uvs and triangles of its definition. UpdateVertices writes the
 * scaled positions to a buffer that is kept between calls, and the base class calls it when the
 * sprite, the scale or the rounding changes. Unlike a sliced sprite it has no size of its own, so
 * a layout cell resizes it through the scale. The static creators forward to the generic ones of
 * the base class.
 */
using Modules.General;

namespace Vantix.Presentation;

/// <summary>A sprite in the shape of its definition.</summary>
public class pxkSprite : pxkBaseSprite, ILayoutCellHandler
{
    const float FaceSeconds = 0.3f;
    const float FaceScale = 5f;
    const float FaceDepth = -5f;

    Vector3[] meshVertices = [];

    public static pxkSprite AddComponent(SceneObject owner, pxkSpriteCollectionData collection, int id) =>
        AddComponent<pxkSprite>(owner, collection, id);

    public static pxkSprite? AddComponent(SceneObject owner, pxkSpriteCollectionData collection, string name) =>
        AddComponent<pxkSprite>(owner, collection, name);

    public static SceneObject? CreateFromTexture(Texture? texture, pxkSpriteCollectionSize size, Rect region, Vector2 anchor) =>
        CreateFromTexture<pxkSprite>(texture, size, region, anchor);

    /// <summary>A copy of the sprite flies at the viewer: it grows, fades, and is gone.</summary>
    public static void PlaySpriteToFaceAnimation(pxkSprite sprite, Color? color = null)
    {
        // The collection is set before the id, which is clamped to it.
        var copy = new SceneObject(sprite.Name) { Layer = sprite.SceneObject.Layer }.With(new pxkSprite
        {
            Collection = sprite.Collection,
            spriteId = sprite.spriteId,
            scale = sprite.scale,
            color = color ?? Color.White,
            SortingOrder = sprite.SortingOrder,
        });
        copy.Transform.SetParent(sprite.Transform.Parent, keepWorldPlacement: false);
        (copy.Transform.LocalPosition, copy.Transform.LocalRotation) = (new(0f, 0f, FaceDepth), sprite.Transform.LocalRotation);

        TweenScale.SetScale(copy, new(FaceScale), FaceSeconds);
        var fade = TweenColor.SetColor(copy, Color.Clear, FaceSeconds);
        (fade.beginColor, fade.useChanelMask) = (Color.White, [false, false, false, true]);
        // Growth and fade last equally long, so the end of the fade can end the copy as well.
        fade.SetOnFinishedDelegate(_ => copy.Destroy());
    }

    public virtual void RepositionForCell(LayoutCellInfo info)
    {
        if (isLayoutSizeLocked)
        {
            Transform.LocalPosition = info.Align(Transform.LocalPosition, GetUntrimmedBounds().Size.XY());
            return;
        }

        // Measured without the present scale, so that repeated calls give the same result: a 50 x
        // 50 sprite in a 200 x 100 cell gets the scale (4, 2, 1). An empty sprite would divide by
        // zero, and keeps its scale.
        if (CurrentSprite?.GetUntrimmedBounds().Size is { X: > 0f, Y: > 0f } size)
            scale = new(info.cellRect.Size / size.XY(), 1f);
        // Clears x and y but keeps the depth.
        Transform.LocalPosition *= Vector3.UnitZ;
    }

    /// <summary>
    /// The count from the last UpdateVertices, and 0 before the first, so colours have to be
    /// written after the vertices.
    /// </summary>
    protected override int GetCurrentVertexCount() => meshVertices.Length;

    protected override void UpdateVertices()
    {
        var (definition, mesh) = (Definition, CachedMesh);
        meshVertices = meshVertices.EnsureLength(definition.positions.Length);
        SetPositions(meshVertices);

        mesh.Vertices = meshVertices;
        mesh.Normals = definition.normals;
        mesh.Tangents = definition.tangents;
        mesh.UV = definition.uvs;
        mesh.Triangles = definition.indices;
        mesh.Bounds = AdjustedMeshBounds(GetBounds(), renderLayer);
        MarkMeshModified();
    }
}
