/*
 * Animates two shader values on a material of the instance's own: a sine pulse, which also swells
 * the object, and an offset that sweeps from 1 to -1. StartEffect runs the pulse as a separate
 * routine and waits only for the sweep, so a subclass that yields on it resumes when the sweep is
 * over.
 */
using System.Collections;

namespace Mosaikon;

/// <summary>A quick pulse, and a streak of light that sweeps over a mesh.</summary>
public abstract class BaseGlare : Component
{
    public const string MaterialPath = "Materials/PolygonGlare";

    /// <summary>Pulses, and units of the sweep, in a second.</summary>
    const float Speed = 6f;

    const float Swell = 1f / 6f;
    const float SweepDelay = 0.1f;

    static readonly PropertyId _offset = "_Offset";
    static readonly PropertyId _shine = "_Shine";

    internal MeshRenderer _meshRenderer = null!;

    public Material Material => field ??= new(Resources.Require<Material>(MaterialPath));

    public IEnumerator StartEffect()
    {
        // The pulse takes 1/6 of a second and the sweep sets in after 0.1, so they overlap
        // briefly.
        StartRoutine(Shine());
        yield return Wait.Seconds(SweepDelay);
        yield return Glare();
    }

    public IEnumerator Shine()
    {
        for (var t = 0f; t < 1f; t += Speed * Time.DeltaTime)
        {
            SetShine(float.SinPi(t));
            yield return null;
        }
        // The loop ends without drawing t = 1, so the resting scale and shine are set outright.
        SetShine(0f);
    }

    public IEnumerator Glare()
    {
        for (var t = 1f; t > -1f; t -= Speed * Time.DeltaTime)
        {
            Material.SetFloat(_offset, t);
            yield return null;
        }
        Material.SetFloat(_offset, -1f);
    }

    protected override void OnCreate() => _meshRenderer.SharedMaterial = Material;

    protected override void OnEnable()
    {
        // The sweep's end value, where the streak rests until it is played.
        Material.SetFloat(_offset, -1f);
        Material.SetFloat(_shine, 0f);
    }

    void SetShine(float shine)
    {
        Transform.LocalScale = new(1f + shine * Swell);
        Material.SetFloat(_shine, shine);
    }
}
