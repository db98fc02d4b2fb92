namespace Modules.General;

/// <summary>The vector is shown on one line.</summary>
public sealed class VectorCompactAttribute : PropertyAttribute;
