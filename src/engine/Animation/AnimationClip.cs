namespace Facetra.Engine;

/// <summary>Curves bound to setters, and events at set times. It lasts until its last keyframe or event.</summary>
public sealed class AnimationClip(string name)
{
    readonly List<(Curve Curve, Action<float> Set)> tracks = [];
    readonly List<(float Time, Action Raise)> events = [];

    public string Name => name;
    public float Length { get; private set; }
    public bool Loop { get; init; }

    /// <summary>In the order of their times.</summary>
    internal IReadOnlyList<(float Time, Action Raise)> Events => events;

    public AnimationClip Animate(Curve curve, Action<float> set)
    {
        tracks.Add((curve, set));
        if (curve.Keys is [.., var last]) Length = MathF.Max(Length, last.Time);
        return this;
    }

    public AnimationClip At(float time, Action raise)
    {
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, (time, raise));
        Length = MathF.Max(Length, time);
        return this;
    }

    internal void Sample(float time)
    {
        foreach (var (curve, set) in tracks) set(curve.Evaluate(time));
    }
}
