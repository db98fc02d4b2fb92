/*
 * Shows a repeating glow over a puzzle piece: Create places it with a clone of the piece's mesh,
 * and OnStart begins the cycle.
 */
namespace Mosaikon;

/// <summary>A glow over a piece, for as long as its parent lives.</summary>
public sealed class PolygonGlow : BaseGlow
{
    public const string TemplatePath = "Gameplay/PolygonGlow";

    internal MeshFilter _meshFilter = null!;

    public static PolygonGlow Create(Transform parent, Polygon polygon, Vector2 targetPosition)
    {
        var glow = Template.Load(TemplatePath).Instantiate<PolygonGlow>(parent);
        // Set in world space after parenting, so the parent's position does not shift it.
        glow.Transform.Position = new(targetPosition, -1f);
        glow._meshFilter.SharedMesh = Utils.CreateMeshClone(polygon.Mesh!);
        return glow;
    }

    protected override void OnStart() => StartRoutine(StartEffect());
}
