namespace VantixTween;

/// <summary>The clock that a tween runs on.</summary>
public enum TimeMode { Default, ScaledTime, UnscaledTime }
