/*
 * Chooses once, by store, between the objects that call Java and their dummies, and hands them out
 * through static properties. The first use of Instance builds all three. The store alone decides,
 * so IsGpgsAvailable, which also needs the settings, can be false while the real objects are in
 * use.
 */
using Modules.General.Abstraction.GooglePlayGameServices;
using Modules.Vantix;

namespace Modules.Platform.PlayGames;

/// <summary>Play Games for this build's store: the real objects, or inert ones. Use it on the main thread first.</summary>
public sealed class GpgsManager
{
    internal readonly ISocialGpgs socialGpgs;
    internal readonly ILocalUserGpgs localUserGpgs;
    internal readonly ISavedGamesGpgs savedGamesGpgs;

    internal GpgsManager(AndroidTarget store)
    {
        var isReal = store == AndroidTarget.GooglePlay;
        // The order matters: the social object takes the user, and the saved games take the social
        // object.
        localUserGpgs = isReal ? new LocalUserGpgs() : new LocalUserGpgsDummy();
        socialGpgs = isReal ? new SocialGpgs(localUserGpgs, Settings) : new SocialGpgsDummy();
        savedGamesGpgs = isReal ? new SavedGamesGpgs(socialGpgs) : new SavedGamesGpgsDummy();
    }

    public static GpgsManager Instance => field ??= new(PlatformInfo.AndroidTarget);
    public static ISocialGpgs SocialGpgs => Instance.socialGpgs;
    public static ILocalUserGpgs LocalUserGpgs => Instance.localUserGpgs;
    public static ISavedGamesGpgs SavedGamesGpgs => Instance.savedGamesGpgs;
    public static bool IsGpgsAvailable => Settings is { IsGpgsEnabled: true };

    /// <summary>
    /// Null without a settings asset; SocialGpgs then has no client identifier.
    /// </summary>
    static QxGPGSSettings? Settings => QxGPGSSettings.DoesInstanceExist ? QxGPGSSettings.Instance : null;
}
