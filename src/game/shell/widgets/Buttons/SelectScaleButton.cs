/*
 * Drives the fill value of a shader from a routine. A change of Selected stops the running fill
 * and starts one that lasts a quarter of a second, upwards or downwards. The material is prepared
 * on first use, so the renderer and the mesh filter must be set by then.
 */
using System.Collections;

namespace Facetra;

/// <summary>A button that fills, triangle by triangle, when it is selected.</summary>
public sealed class SelectScaleButton : ScaleButton
{
    const float FillsPerSecond = 4f;

    static readonly PropertyId Filled = "_Filled";

    public Renderer _renderer = null!;
    public MeshFilter _filter = null!;

    /// <summary>The renderer's own copy, which dies with it.</summary>
    public Material Material => field ??= PrepareMaterial();

    public bool Selected
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            StopAllRoutines();
            StartRoutine(Fill(value));
        }
    }

    Material PrepareMaterial()
    {
        var material = _renderer.Material;
        material.SetFloat("_NumberOfPolygons", _filter.SharedMesh!.Triangles.Length / 3);
        material.SetFloat(Filled, 0f);
        return material;
    }

    IEnumerator Fill(bool isFilling)
    {
        for (var t = 0f; t < 1f;)
        {
            // Time is added before the write, so the last pass writes 1 or a little more, or 0 or
            // a little less when emptying. Added after it, the fill would stop short.
            t += FillsPerSecond * Time.DeltaTime;
            Material.SetFloat(Filled, isFilling ? t : 1f - t);
            yield return null;
        }
    }
}
