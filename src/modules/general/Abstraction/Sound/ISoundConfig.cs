/*
 * Collects what is needed to play one clip: its output, loop, priority, volume and pitch, and how
 * it sounds in space. All of it can still be set after Initialize.
 */
namespace Modules.General.Abstraction;

/// <summary>How a clip is to be played.</summary>
public interface ISoundConfig
{
    AudioClip? Clip { get; set; }
    AudioMixerGroup? OutputGroup { get; set; }
    bool Loop { get; set; }
    int Priority { get; set; }
    float Volume { get; set; }
    float Pitch { get; set; }
    float StereoPan { get; set; }
    float SpatialBlend { get; set; }
    float DopplerLevel { get; set; }
    int Spread { get; set; }
    RolloffMode RolloffMode { get; set; }
    float MinDistance { get; set; }
    float MaxDistance { get; set; }

    void Initialize(AudioClip clip);
}
