namespace Modules.General;

/// <summary>The answer to the tracking prompt, by the system's own numbers.</summary>
public enum ATTManagerAuthorizationStatus
{
    NotDetermined = 0,
    Authorised = 1,
    Denied = 2,
    Restricted = 3,
}
