namespace Facetra.Engine;

/// <summary>A tree of groups, with volumes that are set by name and snapshots to move between.</summary>
public sealed class AudioMixer : Asset
{
    readonly List<AudioMixerGroup> groups = [];
    readonly Dictionary<string, AudioMixerGroup> exposedVolumes = [];
    readonly List<AudioMixerSnapshot> snapshots = [];

    /// <summary>The snapshot that the mixer is in or is moving to. At first, the first one added.</summary>
    public AudioMixerSnapshot? Snapshot { get; private set; }

    long transitionStart, transitionFrames;

    /// <summary>How far the transition to <see cref="Snapshot"/> has come, from 0 to 1.</summary>
    internal float Progress =>
        transitionFrames == 0 ? 1f : MathF.Min(1f, (float)(AudioOutput.Clock - transitionStart) / transitionFrames);

    /// <param name="parent">With none, the group plays to the output.</param>
    /// <param name="exposedVolume">The name by which <see cref="SetFloat"/> sets the group's volume.</param>
    public AudioMixerGroup AddGroup(string name, AudioMixerGroup? parent = null, string? exposedVolume = null)
    {
        var group = new AudioMixerGroup(this, name, parent);
        groups.Add(group);
        if (exposedVolume is not null) exposedVolumes.Add(exposedVolume, group);
        return group;
    }

    public AudioMixerSnapshot AddSnapshot(string name)
    {
        var snapshot = new AudioMixerSnapshot(this, name);
        snapshots.Add(snapshot);
        Snapshot ??= snapshot;
        return snapshot;
    }

    public AudioMixerGroup? FindGroup(string name) => groups.Find(group => group.Name == name);

    public AudioMixerSnapshot? FindSnapshot(string name) => snapshots.Find(snapshot => snapshot.Name == name);

    /// <summary>An exposed volume, in decibels. An unknown name throws.</summary>
    public float GetFloat(string exposedVolume) => exposedVolumes[exposedVolume].Volume;

    public void SetFloat(string exposedVolume, float decibels) => exposedVolumes[exposedVolume].Volume = decibels;

    internal void TransitionTo(AudioMixerSnapshot snapshot, float seconds)
    {
        foreach (var group in groups) group.BeginTransition();
        Snapshot = snapshot;
        transitionStart = AudioOutput.Clock;
        transitionFrames = AudioOutput.Frames(seconds);
    }
}
