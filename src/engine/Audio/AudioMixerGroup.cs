using System.Numerics;

namespace Facetra.Engine;

/// <summary>A channel of a mixer: sums its sources and child groups, filters them, and hands them to its parent.</summary>
public sealed class AudioMixerGroup
{
    const float DuckSeconds = 0.08f;
    const float UnduckSeconds = 0.6f;

    readonly AudioMixer mixer;
    GroupSetting transitionFrom = GroupSetting.Neutral;
    GainRamp gain;
    StateVariableFilter left, right;

    /// <summary>The clock at the end of the last block that had sound.</summary>
    long soundedUntil = long.MinValue;

    AudioMixerGroup? duckTrigger;
    float duckDecibels;

    /// <summary>From 0, not ducked, to 1.</summary>
    float ducking;

    internal AudioMixerGroup(AudioMixer mixer, string name, AudioMixerGroup? parent) =>
        (this.mixer, Name, Parent) = (mixer, name, parent);

    public string Name { get; }
    public AudioMixerGroup? Parent { get; }

    /// <summary>In decibels.</summary>
    public float Volume { get; set; }

    /// <summary>Once there, the filter always runs, if wide open: switching it in would click.</summary>
    internal bool HasLowPass { get; set; }

    internal Vector2[] Input { get; } = new Vector2[AudioOutput.BlockSize];

    bool IsSounding => soundedUntil >= AudioOutput.Clock;
    bool IsHeard => IsSounding && gain.Value > 0f && Parent is not { IsHeard: false };

    GroupSetting Setting => GroupSetting.Blend(transitionFrom, mixer.Snapshot?[this] ?? GroupSetting.Neutral, mixer.Progress);

    /// <summary>Changes this group's volume by the given decibels while the other group is heard.</summary>
    public void DuckUnder(AudioMixerGroup trigger, float decibels) => (duckTrigger, duckDecibels) = (trigger, decibels);

    internal void BeginTransition() => transitionFrom = Setting;

    internal void MixInto(Span<Vector2> output)
    {
        var input = Input.AsSpan(0, output.Length);
        var setting = Setting;
        var target = setting.Gain * Decibels.ToGain(Volume) * Duck(output.Length);

        // After a silence there is nothing to slide from, and a sound that is muted must not leak.
        if (!IsSounding) (gain, left, right) = (new GainRamp(target), default, default);
        soundedUntil = AudioOutput.Clock + output.Length;

        if (HasLowPass) Filter(input, setting.Cutoff);
        gain.SlideTo(target);
        for (var i = 0; i < output.Length; i++) output[i] += input[i] * gain.Next();
        input.Clear();
    }

    float Duck(int frames)
    {
        var rate = duckTrigger is { IsHeard: true } ? 1f / DuckSeconds : -1f / UnduckSeconds;
        ducking = Math.Clamp(ducking + rate * frames / AudioOutput.SampleRate, 0f, 1f);
        return Decibels.ToGain(ducking * duckDecibels);
    }

    void Filter(Span<Vector2> frames, float cutoff)
    {
        left.Tune(cutoff);
        right.Tune(cutoff);
        foreach (ref var frame in frames) frame = new Vector2(left.Next(frame.X).Low, right.Next(frame.Y).Low);
    }
}
