namespace Facetra.Engine;

/// <summary>Plays its clip, and any number of one-shots over it, into a mixer group. Silent while it is disabled.</summary>
public sealed class AudioSource : Component
{
    readonly List<Voice> voices = [];

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0f, 1f); } = 1f;

    /// <summary>With none, the sound goes straight to the output.</summary>
    public AudioMixerGroup? OutputGroup { get; set; }

    /// <summary>True while the clip or a one-shot sounds, or waits for its delay.</summary>
    public bool IsPlaying => voices.Exists(static voice => !voice.IsOver);

    protected internal override bool IsPassive => true;

    /// <summary>Plays the clip from its beginning, after a delay in seconds. One-shots carry on.</summary>
    public void Play(float delay = 0f)
    {
        foreach (var voice in voices) voice.IsStopped |= !voice.IsOneShot;
        Begin(Clip, volume: 1f, isOneShot: false, delay);
    }

    /// <summary>Plays a clip once, over whatever else plays. The volume multiplies the source's, and may exceed 1.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1f) => Begin(clip, volume, isOneShot: true, delay: 0f);

    /// <summary>Ends the clip and the one-shots.</summary>
    public void Stop()
    {
        foreach (var voice in voices) voice.IsStopped = true;
    }

    protected override void OnDisable() => Stop();

    void Begin(AudioClip? clip, float volume, bool isOneShot, float delay)
    {
        if (clip is null || !IsActiveAndEnabled) return;

        var voice = new Voice(this, clip, volume, isOneShot, AudioOutput.Frames(delay));
        voices.RemoveAll(static old => old.IsOver);
        voices.Add(voice);
        AudioOutput.Add(voice);
    }
}
