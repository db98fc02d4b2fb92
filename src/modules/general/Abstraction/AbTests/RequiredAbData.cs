namespace Modules.General.Abstraction;

/// <summary>Marks the A/B data classes that an application needs.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RequiredAbData : Attribute;
