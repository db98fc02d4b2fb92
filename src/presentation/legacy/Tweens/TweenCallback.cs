namespace Vantix.Presentation;

/// <summary>Hears of a moment in a tween.</summary>
public delegate void TweenCallback(ITweener tweener);
