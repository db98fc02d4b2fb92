namespace Vantix.Presentation;

/// <summary>The orientations of the screen that a layout is for.</summary>
public enum GUILayouterRotationType { Both, Portrait, Landscape }
