/*
 * Gives a sprite colliders that match its current definition and scale. UpdateCollider turns off
 * the colliders used so far, then picks a box, flat paths or a solid mesh; the setters get or add
 * a component and pass it through Use, which records it and turns it on again. Components are thus
 * reused from sprite to sprite rather than removed. Reading Definition throws without a current
 * sprite, so this may run only while there is one.
 */
using Modules.General;
using static Vantix.Presentation.pxkSpriteDefinition;

namespace Vantix.Presentation;

public abstract partial class pxkBaseSprite
{
    /// <summary>Those that were shaped for any sprite so far. The current sprite's are enabled.</summary>
    List<Collider>? colliders;

    Vector3[]? meshColliderPositions;
    Mesh? meshColliderMesh;

    bool HasFlatColliders => Definition.physicsEngine == PhysicsEngine.Physics2D;

    protected virtual void CreateCollider() => UpdateCollider();

    /// <summary>Whether the sprite wants a box around itself even if its definition has none.</summary>
    protected virtual bool NeedBoxCollider() => false;

    protected virtual void UpdateCollider()
    {
        var definition = Definition;
        // Leaves before anything is turned off, so existing colliders stay as they are.
        if (definition.colliderType == ColliderType.Unset && !NeedBoxCollider()) return;

        colliders?.ForEach(static collider => collider.Enabled = false);
        // The definition stores half the size: extents of (1, 2, 0) make a box of (2, 4, 0) before
        // the scale.
        if (definition is { colliderType: ColliderType.Box, colliderVertices: [var center, var extents, ..] })
            SetBoxCollider(Scaled(new(center, extents * 2f)));
        else if (definition.colliderType == ColliderType.Mesh && HasFlatColliders)
            SetPathColliders(definition);
        else if (definition.colliderType == ColliderType.Mesh)
            SetMeshCollider(definition);
        else if (NeedBoxCollider())
            SetBoxCollider(GetBounds());
        else if (!HasFlatColliders)
            CustomDebug.LogError($"Invalid mesh collider on sprite '{Name}', please remove and try again.");
    }

    /// <summary>
    /// The size may come in negative from a mirrored scale; only its absolute value is used.
    /// </summary>
    protected void SetBoxCollider(Bounds box)
    {
        if (HasFlatColliders)
        {
            var flat = Use(SceneObject.GetOrAddComponent<BoxCollider2D>());
            (flat.Offset, flat.Size) = (box.Center.XY(), Vector2.Abs(box.Size.XY()));
        }
        else
        {
            var solid = Use(SceneObject.GetOrAddComponent<BoxCollider>());
            (solid.Center, solid.Size) = (box.Center, Vector3.Abs(box.Size));
        }
    }

    void SetMeshCollider(pxkSpriteDefinition definition)
    {
        var positions = meshColliderPositions = meshColliderPositions.EnsureLength(definition.colliderVertices.Length);
        for (var i = 0; i < positions.Length; i++) positions[i] = definition.colliderVertices[i] * scale;

        // An odd number of negative axes turns the triangles inside out, so the other index list
        // is used. With two negative axes the winding is right again.
        var isMirrored = scale.X * scale.Y * scale.Z < 0f;
        // Owned by this sprite and refilled on later calls; OnDestroy destroys it.
        meshColliderMesh ??= new();
        meshColliderMesh.Vertices = positions;
        meshColliderMesh.Triangles = isMirrored ? definition.colliderIndicesBack : definition.colliderIndicesFwd;

        var collider = Use(SceneObject.GetOrAddComponent<MeshCollider>());
        (collider.SharedMesh, collider.Convex) = (meshColliderMesh, definition.colliderConvex);
    }

    void SetPathColliders(pxkSpriteDefinition definition)
    {
        // UpdateCollider has just disabled the old colliders, so Spare can hand them out again.
        // Use enables each one at once, which keeps the next path from taking the same collider.
        foreach (var path in definition.polygonCollider2D) SetPath(Use(Spare<PolygonCollider2D>()), path);
        foreach (var path in definition.edgeCollider2D) SetPath(Use(Spare<EdgeCollider2D>()), path);
    }

    void SetPath(PathCollider2D collider, Vector2[] path)
    {
        collider.Points = collider.Points.EnsureLength(path.Length);
        for (var i = 0; i < path.Length; i++) collider.Points[i] = path[i] * scale.XY();
    }

    T Spare<T>() where T : Collider, new() =>
        colliders?.Find(static collider => collider is T { Enabled: false } && collider.IsAlive()) as T
        ?? SceneObject.AddComponent<T>();

    T Use<T>(T collider) where T : Collider
    {
        (colliders ??= []).AddExclusive(collider);
        collider.Enabled = true;
        return collider;
    }
}
