namespace Facetra.Engine;

/// <summary>Plays one of its clips at a time, on scaled time. While it is disabled, the clip waits.</summary>
public sealed class Animator(params AnimationClip[] clips) : Component
{
    int nextEvent;

    /// <summary>The clip that was played last; at first, the first one.</summary>
    public AnimationClip? Clip { get; private set; } = clips.FirstOrDefault();

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>0 freezes the clip, events included. It never runs backwards.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Starts the named clip, or else the current one, and shows its first frame at once.</summary>
    public bool Play(string? clipName = null)
    {
        if ((clipName is null ? Clip : Array.Find(clips, clip => clip.Name == clipName)) is not { } found)
        {
            Log.Error($"'{Name}' has no animation clip '{clipName}'.");
            return false;
        }

        (Clip, IsPlaying) = (found, true);
        Rewind();
        Sample();
        return true;
    }

    /// <summary>Leaves everything as it looks now.</summary>
    public void Stop() => IsPlaying = false;

    public void Rewind() => (Position, nextEvent) = (0f, 0);

    /// <summary>Shows the clip at its position, without raising events.</summary>
    public void Sample() => Clip?.Sample(Position);

    protected override void OnUpdate()
    {
        if (!IsPlaying || Speed <= 0f || Clip is not { } clip) return;

        var reached = Position + Time.DeltaTime * Speed;
        Position = MathF.Min(reached, clip.Length);
        Sample();
        RaiseDueEvents(clip);

        // An event may have started another clip, or this one anew.
        if (Clip != clip || Position < clip.Length) return;

        if (clip.Loop && clip.Length > 0f) (Position, nextEvent) = (reached % clip.Length, 0);
        else Stop();
    }

    void RaiseDueEvents(AnimationClip clip)
    {
        var position = Position;
        while (IsPlaying && Clip == clip && Position == position && nextEvent < clip.Events.Count
            && clip.Events[nextEvent].Time <= position)
            clip.Events[nextEvent++].Raise();
    }
}
