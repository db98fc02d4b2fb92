namespace Vantix.Presentation;

/// <summary>Marks an object for the tools that lay out a scene.</summary>
public sealed class GUILayoutUpdater : Component;
