using System.Collections;

namespace Mosaikon;

// The ring of light that runs over the finished picture.
public sealed partial class Puzzle
{
    /// <summary>The side of the square that a match fits its picture into.</summary>
    public const float ReferenceSide = 900f;

    const float WavesPerSecond = 0.85f;

    static readonly float WAVE_MAX = float.Hypot(ReferenceSide, ReferenceSide);
    static readonly Vector2 FarAway = new(-10000f);
    static readonly PropertyId WaveRadius = "_Progress";
    static readonly PropertyId WaveCenter = "_Source";

    Routine? _wave;
    bool isWaving;

    float _waveProgress
    {
        set => Material.SetFloat(WaveRadius, value);
    }

    Vector2 _waveSource
    {
        set => Material.SetVector(WaveCenter, new(value, 0f, 0f));
    }

    /// <summary>Sends a wave out from a piece.</summary>
    public void InvokeWave(int idx, Action? onEachFrame = null)
    {
        SetWaveCenter(idx);
        StopRoutine(_wave);
        _wave = StartRoutine(WaveAnimation(onEachFrame));
    }

    public void StopWave()
    {
        if (_wave is null) return;

        StopRoutine(_wave);
        (_waveSource, _wave, isWaving) = (FarAway, null, false);
        Fill(isCalculated: true);
    }

    public void SetWaveCenter(int idx) => _waveSource = GetIncenter(idx);

    /// <summary>All pictures share the material: a wave that is cut short must not stay frozen on the others.</summary>
    protected override void OnDisable()
    {
        if (isWaving) (_waveSource, isWaving) = (FarAway, false);
    }

    IEnumerator WaveAnimation(Action? onEachFrame)
    {
        isWaving = true;
        for (var t = 0f; t < 1f; t += WavesPerSecond * Time.DeltaTime)
        {
            _waveProgress = t * WAVE_MAX;
            onEachFrame?.Invoke();
            yield return null;
        }
        isWaving = false;
    }
}
