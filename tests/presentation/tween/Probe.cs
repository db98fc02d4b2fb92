/*
 * Records each progress it is given and counts its starts and stops; the long default duration
 * keeps it from finishing within a short test.
 */
using VantixTween;

namespace Vantix.Presentation.Tests;

/// <summary>A tween that notes what is done to it.</summary>
sealed class Probe(float duration = 100f, Action? onUpdate = null) : TweenInterval(duration)
{
    public List<float> Updates { get; } = [];
    public int Starts { get; private set; }
    public int Stops { get; private set; }

    public override void Start(ITarget target)
    {
        base.Start(target);
        Starts++;
    }

    public override void Stop()
    {
        base.Stop();
        Stops++;
    }

    public override void Update(float f)
    {
        // Noted before the callback, so a step whose callback throws is still in the list.
        Updates.Add(f);
        onUpdate?.Invoke();
    }
}
