namespace VantixTween;

/// <summary>A callback that is told which target its tween runs on.</summary>
public delegate void TweenDelegate(ITarget target);
