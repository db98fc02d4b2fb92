namespace Vantix.Application;

/// <summary>Gives a profile class its name for display.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AppProfileEntryAttribute(string displayName) : Attribute
{
    public readonly string DisplayName = displayName;
}
