namespace Facetra.Engine;

/// <summary>A two-pole filter for one channel, which stays smooth while its frequency is swept.</summary>
public struct StateVariableFilter
{
    /// <summary>The damping that gives the sharpest corner without a resonant bump.</summary>
    public const float Flat = 1.4142135f;

    /// <summary>Keeps the state from dying away into denormal numbers, which are very slow.</summary>
    const float Bias = 1e-18f;

    float slope, feedback, scale;
    float bandState, lowState;

    public void Tune(float frequency, float damping = Flat)
    {
        slope = MathF.Tan(MathF.PI * Math.Clamp(frequency / AudioOutput.SampleRate, 0.0002f, 0.499f));
        feedback = damping + slope;
        scale = 1f / (1f + slope * feedback);
    }

    public (float Low, float Band, float High) Next(float sample)
    {
        var high = (sample - feedback * bandState - lowState) * scale;
        var band = bandState + slope * high;
        var low = lowState + slope * band;
        bandState = band + slope * high + Bias;
        lowState = low + slope * band;
        return (low, band, high);
    }
}
