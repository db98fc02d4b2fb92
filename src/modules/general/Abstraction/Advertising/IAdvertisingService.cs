/*
 * Describes one advertising network: its name, whether this platform supports it, and its ad
 * modules.
 */
namespace Modules.General.Abstraction;

/// <summary>One advertising network.</summary>
public interface IAdvertisingService : IAdvertisingEvents
{
    bool IsSupportedByCurrentPlatform { get; }
    string ServiceName { get; }
    AdModule SupportedAdModules { get; }
}
