namespace Facetra.Engine;

/// <summary>Keeps the audio device fed. Without one it mixes a frame's worth all the same, so that sounds end.</summary>
static class AudioPump
{
    const int Channels = 2;
    const int FramesPerStep = AudioOutput.SampleRate / Time.StepsPerSecond;

    static readonly float[] Buffer = new float[FramesPerStep * Channels];

    public static void Feed(IAudioDevice? device)
    {
        for (var wanted = device?.FramesWanted ?? FramesPerStep; wanted > 0; wanted -= FramesPerStep)
        {
            var samples = Buffer.AsSpan(0, Math.Min(wanted, FramesPerStep) * Channels);
            AudioOutput.Mix(samples);
            device?.Submit(samples);
        }
    }
}
