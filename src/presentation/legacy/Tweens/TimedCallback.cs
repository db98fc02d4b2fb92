namespace Vantix.Presentation;

/// <summary>A call for when a tween passes some progress on its way forwards.</summary>
public readonly record struct TimedCallback(TweenCallback? callback, float time);
