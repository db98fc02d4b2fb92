/*
 * Gives a fixed refusal to each Play Games request. Methods that take a callback return first and
 * answer through MainThread.Post, with false for an action and an empty string for a list; the
 * others return their refusal directly. Nothing is remembered between calls except whether the
 * missing feature has been logged.
 */
namespace Facetra.AndroidStandIn;

/// <summary>Play Games with nobody signed in: every request fails, and every list is empty.</summary>
[JavaName("com.qxbridge.QxSocialGPGS.QxSocialGPGS")]
sealed class QxSocialGPGS
{
    /// <summary>
    /// Shared by the start and both screens, so only the first of these calls logs a warning.
    /// </summary>
    readonly MissingFeature playGames = new("Play Games");

    public void QxSocialGPGSInit(string? webClientId) => playGames.Report();
    public void QxSocialGPGSShowAchievementsUI() => playGames.Report();
    public void QxSocialGPGSShowLeaderboardUI() => playGames.Report();
    public void QxSocialGPGSSignOut() { }

    public string QxSocialGPGSGetServerAuthCode() => "";
    public bool QxSocialGPGSHasPermission(int permission) => false;

    public void QxSocialGPGSRequestPermission(int permission, JavaProxy callback) => callback.Answer(false);
    public void QxSocialGPGSUnlockAchievement(string id, JavaProxy callback) => callback.Answer(false);
    public void QxSocialGPGSSubmitScore(long score, string board, JavaProxy callback) => callback.Answer(false);
    public void QxSocialGPGSLoadAchievements(JavaProxy callback) => callback.Answer("");
    public void QxSocialGPGSLoadScores(string board, int type, int span, int rows, JavaProxy callback) => callback.Answer("");
}
