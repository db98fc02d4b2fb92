namespace Modules.General;

/// <summary>The enumeration is shown as a set of switches.</summary>
public sealed class EnumFlagsAttribute : PropertyAttribute;
