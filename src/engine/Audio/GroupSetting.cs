namespace Facetra.Engine;

/// <summary>What a snapshot asks of one group: a gain, and the frequency above which sound is cut.</summary>
readonly record struct GroupSetting(float Gain, float Cutoff)
{
    public static readonly GroupSetting Neutral = new(1f, AudioOutput.SampleRate / 2f);

    /// <summary>Blends the power, so that a cross-fade does not sag in the middle, and the cutoff by octaves.</summary>
    public static GroupSetting Blend(GroupSetting from, GroupSetting to, float t) => new(
        MathF.Sqrt(float.Lerp(from.Gain * from.Gain, to.Gain * to.Gain, t)),
        from.Cutoff * MathF.Pow(to.Cutoff / from.Cutoff, t));
}
