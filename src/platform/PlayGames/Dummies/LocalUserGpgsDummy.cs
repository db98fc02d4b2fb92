/*
 * Answers as a player who is not signed in, with constant values and no state; GpgsManager uses it
 * for stores other than Google Play.
 */
using Modules.General.Abstraction.GooglePlayGameServices;
using Modules.Platform.Social;

namespace Modules.Platform.PlayGames;

/// <summary>For stores without Play Games: nobody, who can't sign in.</summary>
public sealed class LocalUserGpgsDummy : ILocalUserGpgs
{
    public string userName => "";
    public string id => "";
    public bool isFriend => false;
    public UserState state => UserState.Offline;
    public Texture2D? image => null;
    public bool authenticated => false;
    public bool underage => false;
    public IUserProfile[]? friends => null;

    /// <summary>
    /// The callback runs before the method returns, with false.
    /// </summary>
    public void Authenticate(Action<bool>? callback) => callback?.Invoke(false);
    public void Authenticate(Action<bool, string>? callback) => callback?.Invoke(false, "");
    public void LoadFriends(Action<bool>? callback) => callback?.Invoke(false);
}
