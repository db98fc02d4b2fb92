/*
 * Plays the Java side of Play Games for the tests, so that sign-in, scores, achievements and saved
 * games run without a phone. Each request is noted in Calls and answered through its proxy by
 * Answer, which returns only after the callback has run on the other thread. Saved games use the
 * two callbacks handed over once in advance, while other requests bring their own.
 */
using Facetra.AndroidStandIn;

namespace Modules.Platform.Tests;

/// <summary>The three Play Games classes of a phone whose player agrees to sign in. It answers from another thread.</summary>
sealed class ScriptedPlayGames
{
    bool isSignedIn;
    /// <summary>
    /// Both proxies are null until QxSavedGamesGPGSSetCallbacks is called, so a save or load before
    /// that fails.
    /// </summary>
    JavaProxy saved = null!;
    JavaProxy loaded = null!;

    public ScriptedPlayGames(StandInRuntime runtime)
    {
        // One object serves all three class names, so they share the sign-in state and one list of
        // calls.
        foreach (var name in new[] { "QxSocialGPGS", "QxLocalUserGPGS", "QxSavedGamesGPGS" })
            runtime.Register($"com.qxbridge.QxSocialGPGS.{name}", this);
    }

    public List<string> Calls { get; } = [];

    /// <summary>The answers to the coming loads of scores and achievements.</summary>
    public Queue<string> Answers { get; } = [];

    public string Player { get; set; } = """{"id":"p1","name":"Real name","displayName":"Ada"}""";
    public string Cloud { get; set; } = "";
    public bool IsCloudFull { get; set; }

    public bool QxLocalUserGPGSIsAuthenticated() => isSignedIn;
    public string QxLocalUserGPGSGetCurrentPlayerJSON() => Player;
    /// <summary>
    /// The assignment is also the result: the player is signed in before the callback runs, so a
    /// listener that asks at once gets true.
    /// </summary>
    public void QxLocalUserGPGSAuthenticate(JavaProxy callback) => Answer("sign in", callback, isSignedIn = true);

    public void QxSocialGPGSInit(string? webClientId) => Calls.Add($"start {webClientId}");
    public string QxSocialGPGSGetServerAuthCode() => "code";
    public bool QxSocialGPGSHasPermission(int permission) => isSignedIn;
    public void QxSocialGPGSUnlockAchievement(string id, JavaProxy callback) => Answer($"unlock {id}", callback, true);
    /// <summary>
    /// An answer must be queued before the load. With an empty queue Dequeue throws before the call
    /// is noted.
    /// </summary>
    public void QxSocialGPGSLoadAchievements(JavaProxy callback) => Answer("achievements", callback, Answers.Dequeue());

    public void QxSocialGPGSSubmitScore(long score, string board, JavaProxy callback) =>
        Answer($"submit {score} {board}", callback, true);

    public void QxSocialGPGSLoadScores(string board, int type, int span, int rows, JavaProxy callback) =>
        Answer($"scores {board} {type} {span} {rows}", callback, Answers.Dequeue());

    public void QxSavedGamesGPGSInit() => Calls.Add("start saves");
    public void QxSavedGamesGPGSSetCallbacks(JavaProxy onSaved, JavaProxy onLoaded) => (saved, loaded) = (onSaved, onLoaded);
    public void QxSavedGamesGPGSLoadGameProgress() => Answer("load", loaded, Cloud);

    public void QxSavedGamesGPGSSaveGameProgress(string json)
    {
        // A full cloud keeps its old text and reports false, so a later load returns the earlier
        // copy.
        if (!IsCloudFull) Cloud = json;
        Answer("save", saved, !IsCloudFull);
    }

    void Answer(string call, JavaProxy callback, object result)
    {
        // The call is noted before it is answered, because the callback may make further calls
        // that must come later in the list.
        Calls.Add(call);
        callback.CallBack(result);
    }
}
