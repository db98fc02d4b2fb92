namespace Mosaikon;

/// <summary>A glare over a label, every few seconds or just once.</summary>
public sealed class LabelGlare : BaseGlare
{
    public bool isOneTime;
    public bool isPlayOnStart;
    public float period = 5f;

    float _time;
    bool hasPlayed;

    bool isNeedPlay => !(isOneTime && hasPlayed);

    protected override void OnUpdate()
    {
        if (!isNeedPlay) return;

        if (_time > period || isPlayOnStart && !hasPlayed)
        {
            StartRoutine(StartEffect());
            (_time, hasPlayed) = (0f, true);
        }
        _time += Time.DeltaTime;
    }
}
