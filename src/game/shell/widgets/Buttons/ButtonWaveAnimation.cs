using System.Collections;

namespace Facetra;

/// <summary>Sends a shine over a button's material every now and then.</summary>
public sealed class ButtonWaveAnimation : Component
{
    const float WAVE_MAX = 1000f;

    static readonly PropertyId Progress = "_Progress";

    /// <summary>In waves per second.</summary>
    public float Speed = 1.5f;

    /// <summary>The seconds from one wave to the next.</summary>
    public float Period = 3f;

    public bool EnabledWave = true;
    public Renderer? _renderer;

    float _time;

    Material Material => field ??= (_renderer ??= GetComponent<Renderer>()!).Material;

    /// <summary>Starts a wave now.</summary>
    public void Invoke() => StartRoutine(Wave());

    protected override void OnUpdate()
    {
        if (!EnabledWave) return;

        if (_time >= Period)
        {
            Invoke();
            _time = 0f;
        }
        _time += Time.DeltaTime;
    }

    IEnumerator Wave()
    {
        for (var t = 0f; t < 1f; t += Time.DeltaTime * Speed)
        {
            Material.SetFloat(Progress, t * WAVE_MAX);
            yield return null;
        }
    }
}
