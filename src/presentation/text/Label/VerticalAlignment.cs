namespace Vantix.Presentation;

/// <summary>Where the text lies: around the label's position, on top of it, or hanging below it.</summary>
public enum VerticalAlignment { Center, Top, Bottom }
