namespace Vantix.Presentation;

/// <summary>The side of its cell that content keeps to.</summary>
public enum AnchorType { Top, Bottom, Left, Right, Center }
