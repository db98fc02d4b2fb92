namespace Facetra.Engine;

/// <summary>A gain that slides to each new value, because a jump is heard as a click.</summary>
struct GainRamp(float gain)
{
    const int Frames = AudioOutput.SampleRate / 100;

    float target = gain;
    float step;
    int framesLeft;

    public readonly float Value => target - step * framesLeft;

    public void SlideTo(float gain)
    {
        if (gain == target) return;

        step = (gain - Value) / Frames;
        target = gain;
        framesLeft = Frames;
    }

    public float Next()
    {
        if (framesLeft > 0) framesLeft--;
        return Value;
    }
}
