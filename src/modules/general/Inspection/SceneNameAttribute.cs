namespace Modules.General;

/// <summary>The text is the name of a scene.</summary>
public sealed class SceneNameAttribute : PropertyAttribute;
