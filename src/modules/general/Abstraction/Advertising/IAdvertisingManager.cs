namespace Modules.General.Abstraction;

/// <summary>All advertising services, seen as one.</summary>
public interface IAdvertisingManager : IAdvertisingEvents
{
    IAdvertisingManagerSettings Settings { get; }
}
