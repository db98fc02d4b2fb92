using Modules.General;

namespace Vantix.Presentation;

public abstract partial class pxkBaseSprite
{
    /// <summary>How far each step of sorting order brings the mesh's bounds towards the viewer.</summary>
    const float DepthPerLayer = 0.01f;

    Color32[] meshColors = [];

    /// <summary>The current sprite, for code that only runs while there is one.</summary>
    protected pxkSpriteDefinition Definition => CurrentSprite ?? throw new InvalidOperationException($"'{Name}' has no sprite.");

    public static Bounds AdjustedMeshBounds(Bounds bounds, int renderLayer) =>
        bounds with { Center = bounds.Center with { Z = -DepthPerLayer * renderLayer } };

    /// <summary>From (0, 0) for the lower left anchor to (1, 1) for the upper right.</summary>
    public static Vector2 FractionOf(Anchor anchor) => new Vector2((int)anchor % 3, (int)anchor / 3) / 2f;

    public Bounds GetBounds() => Scaled(CurrentSprite?.GetBounds() ?? default);
    public Bounds GetUntrimmedBounds() => Scaled(CurrentSprite?.GetUntrimmedBounds() ?? default);

    public virtual void Build()
    {
        UpdateGeometry();
        UpdateMaterial();
        CreateCollider();
    }

    /// <summary>Moves the lower left and the upper right corner, if this kind of sprite can be resized.</summary>
    public virtual void ReshapeBounds(Vector3 dMin, Vector3 dMax) { }

    /// <summary>Scales the sprite so that it looks as large as in the view that it was drawn for.</summary>
    public void MakePixelPerfect()
    {
        if (CollectionInst is not { } collection) return;

        if (collection.version <= 1 && pxkCamera.CameraForLayer(SceneObject.Layer) is not null)
            CustomDebug.LogError("Need to rebuild sprite collection.");
        var size = pxkPixelPerfectHelper.GetScale(SceneObject, collection.invOrthoSize, collection.halfTargetHeight);
        scale = Vector3.CopySign(new(size), scale);
    }

    protected abstract int GetCurrentVertexCount();

    /// <summary>Writes everything but the colours.</summary>
    protected abstract void UpdateVertices();

    protected virtual void UpdateGeometry()
    {
        UpdateVertices();
        UpdateColors();
    }

    protected virtual void UpdateColors()
    {
        meshColors = meshColors.EnsureLength(GetCurrentVertexCount());
        SetColors(meshColors);
        CachedMesh.Colors = meshColors;
        MarkMeshModified();
    }

    protected virtual void UpdateMaterial() => ShowMaterial(Definition.materialInst);
    /// <summary>The current sprite's vertices, at this scale.</summary>
    protected void SetPositions(Span<Vector3> vertices)
    {
        var positions = Definition.positions;
        for (var i = 0; i < positions.Length; i++) vertices[i] = Snapped(positions[i] * scale);
    }

    /// <summary>The tint for every vertex, in the form that the collection's shader wants.</summary>
    protected void SetColors(Span<Color32> colors) =>
        colors.Fill(CollectionInst?.premultipliedAlpha == true ? (color * color.A).WithAlpha(color.A) : color);

    /// <summary>Brings the mesh and the collider in line with a new size.</summary>
    protected void Reshape()
    {
        if (!CanBuild) return;

        UpdateVertices();
        UpdateCollider();
    }

    protected override void RoundShiftChanged()
    {
        if (CanBuild) UpdateVertices();
    }

    Bounds Scaled(Bounds bounds) => new(bounds.Center * scale, bounds.Size * Vector3.Abs(scale));
}
