namespace Vantix.Presentation;

/// <summary>The axis along which cells follow each other.</summary>
public enum GUILayouterType { Horizontal, Vertical }
