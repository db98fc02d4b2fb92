/*
 * Animates one shader value on a material of the instance's own in an endless cycle: two pulses of
 * 0.7 seconds each, then 5 seconds at zero. The cycle has no exit, so a routine that waits for
 * StartEffect does not get past it.
 */
using System.Collections;
using Ease;

namespace Mosaikon;

/// <summary>A glow that pulses twice, rests, and starts over.</summary>
public abstract class BaseGlow : Component
{
    public const string MaterialPath = "Materials/PolygonGlow";

    const int Pulses = 2;
    const float PulseDuration = 0.7f;
    const float RiseDuration = 0.3f;
    const float RestDuration = 5f;

    /// <summary>The share of the rise that starts slowly.</summary>
    const float SlowShare = 0.3f;

    static readonly PropertyId _glow = "_Alpha";

    internal MeshRenderer _meshRenderer = null!;

    public Material Material => field ??= new(Resources.Require<Material>(MaterialPath));

    public IEnumerator StartEffect() => Glow();

    public IEnumerator Glow()
    {
        while (true)
        {
            for (var pulse = 0; pulse < Pulses; pulse++)
            {
                for (var t = 0f; t < PulseDuration; t += Time.DeltaTime)
                {
                    // Time runs on to 0.7 while the rise lasts 0.3, so the ease-out is also
                    // evaluated past its duration, and shapes the rest of the pulse.
                    SetGlow(t, 0f, 1f, RiseDuration);
                    yield return null;
                }
            }

            SetGlow(0f);
            yield return Wait.Seconds(RestDuration);
        }
    }

    /// <summary>
    /// With d = 0.3 the curve changes from the quartic to the quadratic one after 0.09 seconds.
    /// </summary>
    public void SetGlow(float t, float a, float b, float d) =>
        SetGlow(t <= SlowShare * d ? Quart.EaseIn(t, a, b, d) : Quad.EaseOut(t, a, b, d));

    public void SetGlow(float value) => Material.SetFloat(_glow, value);

    protected override void OnCreate() => _meshRenderer.SharedMaterial = Material;
}
