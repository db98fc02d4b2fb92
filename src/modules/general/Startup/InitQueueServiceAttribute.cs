namespace Modules.General;

/// <summary>A service's place in the ordered queue, lowest first, and the contract that it is registered under.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class InitQueueServiceAttribute(int order, Type? bindTo = null, params Type?[]? dependencies) : Attribute
{
    public int Order => order;
    public Type? BindTo => bindTo;
    public Type[] Dependencies { get; } = [.. dependencies?.OfType<Type>() ?? []];
}
