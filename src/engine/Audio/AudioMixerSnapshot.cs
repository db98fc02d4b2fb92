namespace Facetra.Engine;

/// <summary>A named state of a mixer's groups. A group that it does not mention is at 0 dB and unfiltered.</summary>
public sealed class AudioMixerSnapshot
{
    readonly AudioMixer mixer;
    readonly Dictionary<AudioMixerGroup, GroupSetting> settings = [];

    internal AudioMixerSnapshot(AudioMixer mixer, string name) => (this.mixer, Name) = (mixer, name);

    public string Name { get; }

    internal GroupSetting this[AudioMixerGroup group] => settings.GetValueOrDefault(group, GroupSetting.Neutral);

    /// <summary>These decibels are added to the group's own volume.</summary>
    public AudioMixerSnapshot WithVolume(AudioMixerGroup group, float decibels)
    {
        settings[group] = this[group] with { Gain = Decibels.ToGain(decibels) };
        return this;
    }

    public AudioMixerSnapshot WithLowPass(AudioMixerGroup group, float hertz)
    {
        settings[group] = this[group] with { Cutoff = hertz };
        group.HasLowPass = true;
        return this;
    }

    /// <summary>Moves the mixer here from wherever it is, also from the middle of another transition.</summary>
    public void TransitionTo(float seconds) => mixer.TransitionTo(this, seconds);
}
