/*
 * Signs the player in through the Java library and copies the profile into the inherited userName
 * and id. Whether the player is signed in or underage is asked of Java on each read, but the name
 * and identifier change only in ReadProfile, after a successful sign-in.
 */
using Modules.General.Abstraction.GooglePlayGameServices;
using Modules.Platform.Social;
using static Modules.Platform.QxAndroidJavaCallback;

namespace Modules.Platform.PlayGames;

/// <summary>The player at this device. Name and identifier are those of the last successful sign-in.</summary>
public sealed class LocalUserGpgs : UserProfileGpgs, ILocalUserGpgs
{
    static readonly JavaClass LocalUserClass = new("com.qxbridge.QxSocialGPGS.QxLocalUserGPGS");

    public bool authenticated => LocalUserClass.Call<bool>("QxLocalUserGPGSIsAuthenticated");
    public bool underage => LocalUserClass.Call<bool>("QxLocalUserGPGSIsUnderage");
    public IUserProfile[] friends => throw new NotImplementedException();

    public void Authenticate(Action<bool>? callback)
    {
        LocalUserClass.Call("QxLocalUserGPGSAuthenticate", ProxyCallback(OnAnswer, AtOnce));

        void OnAnswer(bool success)
        {
            // Read before the callback, so that the caller already finds the new name there.
            if (success) ReadProfile();
            callback?.Invoke(success);
        }
    }

    public void Authenticate(Action<bool, string>? callback) => throw new NotImplementedException();
    public void LoadFriends(Action<bool>? callback) => throw new NotImplementedException();

    void ReadProfile()
    {
        var json = LocalUserClass.Call<string?>("QxLocalUserGPGSGetCurrentPlayerJSON");
        // An empty or unreadable answer leaves the old name and identifier, and the sign-in still
        // counts as successful.
        if (NativeAnswer.Read<NativeUserProfile>(json) is { } profile)
            (userName, id) = (profile.displayName ?? "", profile.id ?? "");
    }
}
