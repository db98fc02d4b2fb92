namespace Modules.General.Abstraction;

/// <summary>The player's answer to being tracked.</summary>
public enum UserAuthorizationStatus
{
    NotDetermined = 0,
    Restricted = 1,
    Denied = 2,
    Authorized = 3,
}
