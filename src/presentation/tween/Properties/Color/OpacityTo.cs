namespace VantixTween;

/// <summary>Fades to an alpha.</summary>
public sealed class OpacityTo(float opacity, float duration) : ColorTo(0f, 0f, 0f, opacity, duration, ColorChannels.A);
