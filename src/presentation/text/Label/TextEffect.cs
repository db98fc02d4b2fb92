namespace Vantix.Presentation;

/// <summary>The copies that are drawn behind a text.</summary>
[Flags]
public enum TextEffect { None = 0, Outline = 1, Shadow = 2, OutlineAndShadow = Outline | Shadow }
