namespace Modules.General;

/// <summary>An instance may hold another value in this field than its template does.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class OverrideAttribute : Attribute;
