/*
 * Registers sounds under string keys and plays them, each play by key returning a wrapper. That
 * wrapper is the handle for later calls on this one playing, while the calls ending in All take no
 * wrapper. Pause, mute and block calls carry a reason, and the call that undoes one has to name
 * the same reason.
 */
namespace Modules.General.Abstraction;

/// <summary>Sounds by key. A sound stays paused, muted or blocked while any reason for it holds.</summary>
public interface ISoundManager
{
    bool IsSoundEnabled { get; set; }
    bool IsMusicEnabled { get; set; }
    /// <summary>
    /// Can only be set, so a caller that needs the state later must remember it.
    /// </summary>
    bool IsMutedGlobally { set; }

    void AddSound(string key, ISoundConfig config, bool replaceIfExists, int limiter);
    void AddSound(string key, AudioClip clip, bool replaceIfExists, int limiter);
    bool ContainsSound(string key);

    IAudioSourceWrapper InstantiateSound(string key, Vector3 position, Action? finishPlayCallback);
    IAudioSourceWrapper Play(string key, Action? finishPlayCallback);
    /// <summary>
    /// Registers and plays in one call, without the replaceIfExists and limiter choices of
    /// AddSound.
    /// </summary>
    IAudioSourceWrapper AddSoundAndPlay(string key, AudioClip clip, Action? finishPlayCallback);
    IAudioSourceWrapper Play(string key, Vector3 position, Action? finishPlayCallback);
    void PlaySoundWithFade(IAudioSourceWrapper wrapper, float targetVolume, float duration, Action? finishPlayCallback);
    void StopSoundWithFade(IAudioSourceWrapper wrapper, float duration, Action? callback);
    void Play(IAudioSourceWrapper wrapper);

    /// <summary>
    /// With the reasons "ad" and "menu" both given, Unpause for "ad" leaves the sound paused until
    /// "menu" is withdrawn too.
    /// </summary>
    void Pause(IAudioSourceWrapper wrapper, string reason);
    void PauseAll(string reason);
    void Unpause(IAudioSourceWrapper wrapper, string reason);
    void UnpauseAll(string reason);
    void Mute(IAudioSourceWrapper wrapper, string reason);
    void MuteAll(string reason);
    void Unmute(IAudioSourceWrapper wrapper, string reason);
    void UnmuteAll(string reason);
    bool Stop(IAudioSourceWrapper wrapper);
    void StopAll();
    void SetMuted(IAudioSourceWrapper wrapper, bool isMuted, string reason);
    void SetMutedAll(bool isMuted, string reason);
    void ToggleSoundAvailability(bool isEnabled);
    void SetBlocked(bool isBlocked, string reason);
}
