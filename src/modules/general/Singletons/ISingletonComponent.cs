namespace Modules.General;

/// <summary>A component that may claim to be the only one of its type.</summary>
public interface ISingletonComponent
{
    bool IsSingletonObject { get; }
}
