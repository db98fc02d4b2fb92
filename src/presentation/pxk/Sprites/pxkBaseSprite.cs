/*
 * Holds which sprite of a collection is shown, with its tint and scale, and redoes just what a
 * change touches. A new id goes through ShowAfter, which updates vertices, material and collider;
 * a new tint rewrites the colours only, and a new scale goes through Reshape. Derived classes
 * supply the vertices. While CanBuild is false the setters merely store their values, and OnCreate
 * builds from them later.
 */
using Modules.General;

namespace Vantix.Presentation;

/// <summary>Shows one sprite of a collection, tinted and scaled. It adds its own renderer.</summary>
public abstract partial class pxkBaseSprite : pxkBaseMesh, ISpriteCollectionForceBuild
{
    const int NoSprite = -1;

    int _spriteId;

    /// <summary>In a layout cell, keep the size and only move.</summary>
    public bool isLayoutSizeLocked;

    public enum Anchor
    {
        LowerLeft, LowerCenter, LowerRight, MiddleLeft, MiddleCenter, MiddleRight, UpperLeft, UpperCenter, UpperRight,
    }

    /// <summary>The sprite or its scale has changed, or it was built anew.</summary>
    public event Action<pxkBaseSprite>? SpriteChanged;

    public pxkSpriteCollectionData? Collection
    {
        get;
        set
        {
            field.RemoveRetain(this);
            field = value;
            // Before creation nothing is retained here, because OnCreate does it for the
            // collection that is set by then.
            if (isCreated) field.AddRetain(this);
        }
    }

    public pxkSpriteCollectionData? CollectionInst => Collection.IsAlive() ? Collection.inst : null;
    public pxkSpriteDefinition? CurrentSprite => GetDefinition(_spriteId);

    public Color color
    {
        get;
        set
        {
            if (value == field) return;
            field = value;
            if (CanBuild) UpdateColors();
        }
    } = Color.White;

    public Vector3 scale
    {
        get;
        set
        {
            if (value == field) return;
            field = value;
            Reshape();
            SpriteChanged?.Invoke(this);
        }
    } = Vector3.One;

    /// <summary>
    /// Changes the sign and keeps the magnitude: a scale of 2 becomes -2 when this is set to true.
    /// </summary>
    public bool FlipX { get => scale.X < 0f; set => scale = scale with { X = float.CopySign(scale.X, value ? -1f : 1f) }; }
    public bool FlipY { get => scale.Y < 0f; set => scale = scale with { Y = float.CopySign(scale.Y, value ? -1f : 1f) }; }

    public int spriteId
    {
        get => _spriteId;
        set
        {
            if (value == _spriteId) return;

            // Taken before the id changes, because ShowAfter compares the old definition with the
            // new one.
            var before = CurrentSprite;
            // An id past either end moves to the nearest valid one: 12 in a collection of 10
            // becomes 9. Without a collection it is stored as given.
            _spriteId = CollectionInst is { Count: > 0 and var count } ? Math.Clamp(value, 0, count - 1) : value;
            if (CanBuild) ShowAfter(before);
            SpriteChanged?.Invoke(this);
        }
    }

    /// <summary>Until there is an object and a definition, changes are only stored.</summary>
    protected bool CanBuild => IsAttached && this.IsAlive() && CurrentSprite is not null;

    public void SetSprite(int id) => spriteId = id;
    public bool SetSprite(string name) => SetSprite(Collection, name);

    public void SetSprite(pxkSpriteCollectionData? newCollection, int id)
    {
        // From no sprite, the whole geometry is rebuilt even if the id stays the same.
        if (newCollection != Collection) (Collection, _spriteId) = (newCollection, NoSprite);
        spriteId = id;
    }

    public bool SetSprite(pxkSpriteCollectionData? newCollection, string name)
    {
        // An unknown name leaves the collection and the sprite as they were.
        var id = newCollection?.GetSpriteIdByName(name, NoSprite) ?? NoSprite;
        if (id == NoSprite) CustomDebug.LogError($"SetSprite - Sprite not found in collection: {name}");
        else SetSprite(newCollection, id);
        return id != NoSprite;
    }

    /// <summary>
    /// Without a collection the answer is 0 too, so 0 doesn't prove a match.
    /// </summary>
    public int GetSpriteIdByName(string name) => CollectionInst?.GetSpriteIdByName(name) ?? 0;
    public int GetNumVertices() => CurrentSprite?.positions.Length ?? 0;
    public int GetNumIndices() => CurrentSprite?.indices.Length ?? 0;
    public virtual bool UsesSpriteCollection(pxkSpriteCollectionData spriteCollection) => spriteCollection == Collection;

    public virtual void ForceBuild()
    {
        if (CollectionInst is null) return;

        // An id that the collection doesn't have falls back to the first sprite.
        if (CurrentSprite is null) spriteId = 0;
        if (CanBuild) Build();
        SpriteChanged?.Invoke(this);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Collection.AddRetain(this);
        // Sets the field and not the property, so that no change event is raised and the sprite is
        // built just once.
        if (CurrentSprite is null && CollectionInst is not null) _spriteId = 0;
        if (CanBuild) Build();
    }

    protected override void OnDestroy()
    {
        Collection.RemoveRetain(this);
        meshColliderMesh?.DestroyImmediately();
        base.OnDestroy();
    }

    /// <summary>
    /// As uint, -1 becomes 4294967295, so one comparison rejects negative ids as well as those past
    /// the end.
    /// </summary>
    pxkSpriteDefinition? GetDefinition(int id) =>
        CollectionInst?.spriteDefinitions is { } definitions && (uint)id < definitions.Length ? definitions[id] : null;

    void ShowAfter(pxkSpriteDefinition? before)
    {
        // The colours can stay if the mesh already has as many vertices as the new sprite. This
        // has to be worked out before UpdateVertices, which changes the count of a pxkSprite. With
        // no earlier sprite, null equals neither true nor false, and the whole geometry is redone.
        var isAlike = before?.complexGeometry == Definition.complexGeometry && GetCurrentVertexCount() == GetNumVertices();
        if (isAlike) UpdateVertices();
        else UpdateGeometry();
        UpdateMaterial();
        UpdateCollider();
    }
}
