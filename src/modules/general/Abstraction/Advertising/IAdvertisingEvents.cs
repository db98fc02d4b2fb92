namespace Modules.General.Abstraction;

/// <summary>What happens to an advertisement, from its request to its closing.</summary>
public interface IAdvertisingEvents
{
    event Action<AdModule, AdActionResultType>? OnAdRespond;
    event Action<AdModule, AdActionResultType>? OnAdShow;
    event Action<AdModule, AdActionResultType>? OnAdHide;
    event Action<AdModule, AdActionResultType>? OnAdClick;
}
