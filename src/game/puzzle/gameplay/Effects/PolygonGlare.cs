/*
 * Shows a single glare over a puzzle piece: Create places it with a mesh made from the piece's,
 * and OnStart runs the effect.
 */
using System.Collections;

namespace Mosaikon;

/// <summary>One glare over a piece, which then destroys itself.</summary>
public sealed class PolygonGlare : BaseGlare
{
    public const string TemplatePath = "Gameplay/PolygonGlare";

    internal MeshFilter _meshFilter = null!;

    public static PolygonGlare Create(Transform parent, Polygon polygon, Vector2 targetPosition)
    {
        var glare = Template.Load(TemplatePath).Instantiate<PolygonGlare>(parent);
        glare.Transform.Position = new(targetPosition, -1f);
        glare._meshFilter.SharedMesh = Utils.CreateMeshWithUV(polygon.Mesh!);
        return glare;
    }

    protected override void OnStart() => StartRoutine(PlayOnce());

    IEnumerator PlayOnce()
    {
        // The sweep ends after the pulse does, so neither is cut off by the destruction.
        yield return StartEffect();
        SceneObject.Destroy();
    }
}
