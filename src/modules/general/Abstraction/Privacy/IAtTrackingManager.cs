namespace Modules.General.Abstraction;

/// <summary>Asks whether the player may be tracked.</summary>
public interface IAtTrackingManager
{
    UserAuthorizationStatus AuthorizationStatus { get; }

    void Initialize(Action? onCompleteCallback);
}
