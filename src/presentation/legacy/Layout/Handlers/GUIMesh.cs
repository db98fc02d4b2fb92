/*
 * Measures the renderer at unit scale, keeps that size, and on each call moves the object to the
 * cell's anchor and scales it by cell size over mesh size.
 */
namespace Vantix.Presentation;

/// <summary>Scales any renderer to its cell.</summary>
public sealed class GUIMesh : Component, ILayoutCellHandler
{
    Vector2 cachedMeshDimensions;

    /// <summary>Null for the renderer of this object.</summary>
    public Renderer? meshRenderer;

    public bool isUniformScale = true;

    public void RepositionForCell(LayoutCellInfo info)
    {
        if ((meshRenderer ?? GetComponent<Renderer>()) is not { } renderer) return;

        if (cachedMeshDimensions == Vector2.Zero) cachedMeshDimensions = Measure(renderer);
        Transform.LocalPosition = info.MoveToAnchor(Transform.LocalPosition);
        // A flat or empty mesh is still moved, but scaling it would divide by zero.
        if (cachedMeshDimensions is not { X: > 0f, Y: > 0f }) return;

        var ratio = info.cellRect.Size / cachedMeshDimensions;
        // A 200 by 100 cell and a 50 by 50 mesh give ratios 4 and 2; uniform scaling takes 2 to
        // stay inside.
        Transform.LocalScale = isUniformScale ? new(MathF.Min(ratio.X, ratio.Y)) : new(ratio, Transform.LocalScale.Z);
    }

    Vector2 Measure(Renderer renderer)
    {
        var scale = Vector3.Abs(Transform.WorldScale);
        return renderer.WorldBounds.Size.XY() / new Vector2(scale.X == 0f ? 1f : scale.X, scale.Y == 0f ? 1f : scale.Y);
    }
}
