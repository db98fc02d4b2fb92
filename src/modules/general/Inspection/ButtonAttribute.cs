namespace Modules.General;

/// <summary>The field is shown as a button.</summary>
public sealed class ButtonAttribute : PropertyAttribute;
