/*
 * Exposes one playing of a sound: its progress can only be read, while mute, volume and loop can
 * change.
 */
namespace Modules.General.Abstraction;

/// <summary>One playing of a sound.</summary>
public interface IAudioSourceWrapper
{
    bool IsValid { get; }
    bool IsDone { get; }
    Action? FinishPlayCallback { get; }
    AudioSource Source { get; }
    float Time { get; }
    bool IsMuted { get; set; }
    float Volume { get; set; }
    bool Loop { get; set; }
}
