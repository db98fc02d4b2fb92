/*
 * Adds sign-in and friend loading to a user profile; outcomes arrive through optional callbacks,
 * and friends may be null.
 */
namespace Modules.Platform.Social;

/// <summary>The player at this device.</summary>
public interface ILocalUser : IUserProfile
{
    bool authenticated { get; }
    bool underage { get; }
    IUserProfile[]? friends { get; }

    void Authenticate(Action<bool>? callback);
    void Authenticate(Action<bool, string>? callback);
    void LoadFriends(Action<bool>? callback);
}
