namespace Facetra.Engine;

/// <summary>The sum of everything that sounds.</summary>
public static class AudioOutput
{
    public const int SampleRate = 44100;

    public static void Mix(Span<float> interleavedStereo) => interleavedStereo.Clear();
}
