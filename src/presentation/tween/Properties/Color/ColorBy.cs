/*
 * Adds a growing share of a fixed change to the colour found at Start. Update rereads the target's
 * colour and replaces only the masked channels, so tweens on other channels can run at the same
 * time. ColorTo reuses this path by overriding ValueAt.
 */
namespace VantixTween;

/// <summary>Adds to some channels of the colour. Floats count to 1, whole numbers to 255.</summary>
public class ColorBy : TweenInterval
{
    internal const float FullByte = 255f;

    readonly ColorChannels _channels;
    readonly Color _delta;
    Color _startValue;

    public ColorBy(float r, float g, float b, float a, float duration)
        : this(new(r, g, b, a), duration, Masks.NonZero(new Color(r, g, b, a))) { }

    public ColorBy(int r, int g, int b, int a, float duration)
        : this(r / FullByte, g / FullByte, b / FullByte, a / FullByte, duration) { }

    /// <summary>
    /// Takes the channels outright, since ColorTo has no change to derive them from.
    /// </summary>
    protected ColorBy(Color delta, float duration, ColorChannels channels) : base(duration) =>
        (_delta, _channels) = (delta, channels);

    public override void Start(ITarget target)
    {
        base.Start(target);
        _startValue = target.Color;
    }

    public override void Update(float f) => RunningTarget.Color = RunningTarget.Color.With(_channels, ValueAt(f, _startValue));

    /// <summary>
    /// From 0.5 with a change of 0.2, progress 0.5 gives 0.6.
    /// </summary>
    protected virtual Color ValueAt(float f, Color start) => start + _delta * f;
}
