namespace Delaunay.LR;

/// <summary>One of the two halves of a bisector, and one of its two ends.</summary>
public enum Side { LEFT = 0, RIGHT = 1 }
