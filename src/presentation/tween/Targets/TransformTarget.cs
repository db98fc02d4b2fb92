namespace VantixTween;

/// <summary>Moves, turns and scales its object.</summary>
public sealed class TransformTarget : TweenTarget<Transform>;
