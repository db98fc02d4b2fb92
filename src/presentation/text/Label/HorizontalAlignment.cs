namespace Vantix.Presentation;

/// <summary>Which part of each line stands at the label's position.</summary>
public enum HorizontalAlignment { Center, Left, Right }
