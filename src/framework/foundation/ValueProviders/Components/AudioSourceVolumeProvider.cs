/*
 * Connects the volume to the base class, which reads as 0 without a live audio source.
 */
namespace Vantix.ValueProviders;

/// <summary>The volume of an audio source.</summary>
public class AudioSourceVolumeProvider(object? obj) : ComponentValueProvider<AudioSource, float>(obj)
{
    protected override float Read(AudioSource source) => source.Volume;
    protected override void Write(AudioSource source, float value) => source.Volume = value;
}
