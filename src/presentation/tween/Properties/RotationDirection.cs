namespace VantixTween;

/// <summary>The way round to an angle. Clockwise is through falling angles.</summary>
public enum RotationDirection { Clockwise, Counterclockwise, ShortestArc }
