/*
 * Sets mixer volumes, and plays effects and voices through two sources. The volume setters
 * remember their value even while muted, and unmuting sends the remembered value to the mixer. The
 * mute of the music is a bit in _mode, which the playlist code reads as well. OnCreate finds the
 * mixer and its snapshots; without a mixer, setting a volume does nothing.
 */
namespace Facetra;

/// <summary>Plays the music and the effects through the mixer, and keeps their volumes and mutes.</summary>
public sealed partial class SoundManager : Component
{
    public const string MixerPath = "AudioMixer";
    public const string MasterVolumeParameter = "MasterVolume";
    public const string BgmVolumeParameter = "BgmVolume";
    public const string SfxVolumeParameter = "SfxVolume";

    // Volumes from 0 to 1 lie evenly on -80 to +20 dB, so 0.8 leaves a sound as it is.
    const float SilenceDecibels = -80f;
    const float DecibelRange = 100f;
    const float DefaultVolume = 0.6f;

    static SoundManager? _instance;

    public AudioMixer? Mixer;
    public AudioSource SfxSource = null!;

    /// <summary>What plays here lowers the music while it sounds.</summary>
    public AudioSource DuckSource = null!;

    /// <summary>
    /// Unmuting before a volume has been set gives this 0.6, which is -20 dB.
    /// </summary>
    float _cachedBgmVolume = DefaultVolume;
    float _cachedSfxVolume = DefaultVolume;

    /// <summary>
    /// The scenes are searched on first use, and again once the kept instance is no longer alive.
    /// </summary>
    public static SoundManager Instance => _instance.IsAlive()
        ? _instance
        : _instance = Scenes.FindFirst<SoundManager>() ?? throw new InvalidOperationException("No scene holds a SoundManager.");

    public float MasterVolume { get => GetVolume(MasterVolumeParameter); set => SetVolume(MasterVolumeParameter, value); }

    public float BgmVolume
    {
        // This reads the mixer and not the remembered value, so it gives 0 while the music is
        // muted.
        get => GetVolume(BgmVolumeParameter);
        set
        {
            _cachedBgmVolume = value;
            if (!MuteMusic) SetVolume(BgmVolumeParameter, value);
        }
    }

    public float SfxVolume
    {
        get => GetVolume(SfxVolumeParameter);
        set
        {
            _cachedSfxVolume = value;
            if (!MuteSfx) SetVolume(SfxVolumeParameter, value);
        }
    }

    public bool MuteMusic
    {
        get => (_mode & PlayMode.PlayingMusic) == 0;
        set
        {
            // Clearing this bit also keeps OnUpdate from starting the next track.
            SetMode(PlayMode.PlayingMusic, !value);
            SetVolume(BgmVolumeParameter, value ? 0f : _cachedBgmVolume);
        }
    }

    public bool MuteSfx
    {
        get;
        set
        {
            field = value;
            SetVolume(SfxVolumeParameter, value ? 0f : _cachedSfxVolume);
        }
    }

    /// <summary>
    /// Values outside 0 to 1 are clamped: 1.5 counts as 1 and gives +20 dB.
    /// </summary>
    public void SetVolume(string parameter, float value) =>
        Mixer?.SetFloat(parameter, Maths.Clamp01(value) * DecibelRange + SilenceDecibels);

    /// <summary>
    /// The inverse of SetVolume: -20 dB gives 0.6. With no mixer the result is 0.
    /// </summary>
    public float GetVolume(string parameter) =>
        ((Mixer?.GetFloat(parameter) ?? SilenceDecibels) - SilenceDecibels) / DecibelRange;

    public AudioClip? GetClip(string path) => Resources.Load<AudioClip>(path);

    /// <param name="fade">Whether the music gives way to it.</param>
    public void PlaySfx(AudioClip? clip, bool fade = false, float volume = 1f) =>
        (fade ? DuckSource : SfxSource).PlayOneShot(clip, volume);

    /// <inheritdoc cref="PlaySfx(AudioClip, bool, float)"/>
    public void PlaySfx(string path, bool fade = false, float volume = 1f) => PlaySfx(GetClip(path), fade, volume);

    public void PlayVoice(AudioClip? clip, float delay = 0f)
    {
        // The source holds one clip, so a new voice takes the place of the last. A negative delay
        // counts as none.
        DuckSource.Clip = clip;
        DuckSource.Play(MathF.Max(delay, 0f));
    }

    public void PlayVoice(string path) => PlayVoice(GetClip(path));

    public void StopVoice() => DuckSource.Stop();

    protected override void OnCreate()
    {
        // A mixer that is already set is kept, and its snapshots are looked up just the same.
        Mixer ??= Resources.Load<AudioMixer>(MixerPath);
        if (Mixer is null) Log.Warning("Can't find AudioMixer in the project!");
        else FindSnapshots(Mixer);

        // Under a parent, the manager is left to share that parent's lifetime.
        if (Transform.Parent is null) SceneObject.KeepAcrossScenes();
    }
}
