/*
 * Answers save and load requests through two callbacks that are kept from an earlier call. They
 * must be set before the first request: Answer accepts a null callback, so a request made without
 * one is dropped silently. The callback is picked when the request is made, so setting new ones
 * doesn't redirect an answer already posted.
 */
namespace Facetra.AndroidStandIn;

/// <summary>Cloud saves without a cloud: saving fails, and loading finds nothing.</summary>
[JavaName("com.qxbridge.QxSocialGPGS.QxSavedGamesGPGS")]
sealed class QxSavedGamesGPGS
{
    JavaProxy? saved;
    JavaProxy? loaded;

    public void QxSavedGamesGPGSInit() { }
    public void QxSavedGamesGPGSSetCallbacks(JavaProxy onSaved, JavaProxy onLoaded) => (saved, loaded) = (onSaved, onLoaded);
    public void QxSavedGamesGPGSSaveGameProgress(string json) => saved.Answer(false);
    public void QxSavedGamesGPGSLoadGameProgress() => loaded.Answer("");
    public void QxSavedGamesGPGSDeleteGameProgress() { }
}
