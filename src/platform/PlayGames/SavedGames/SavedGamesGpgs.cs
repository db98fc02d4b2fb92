/*
 * Moves the player's values between memory and the cloud by calls to a Java class, which answers
 * through two callbacks. Initialize has to succeed first: until then IsAuthenticated is false, and
 * Save, LoadGameProgress and DeleteGameProgress return without doing or raising anything. A load's
 * answer replaces the values and raises OnProgressLoad. A failed save asks for a load as well, so
 * local changes give way to the cloud's copy.
 */
using Modules.General.Abstraction.GooglePlayGameServices;
using Newtonsoft.Json;
using static Modules.Platform.QxAndroidJavaCallback;

namespace Modules.Platform.PlayGames;

/// <summary>The player's cloud saved game, as one JSON object. Its events are raised on Java's thread.</summary>
public sealed partial class SavedGamesGpgs(ISocialGpgs socialGpgs) : ISavedGamesGpgs
{
    const string ClassName = "com.qxbridge.QxSocialGPGS.QxSavedGamesGPGS";
    const string InitMethodName = "QxSavedGamesGPGSInit";
    const string SetCallbacksMethodName = "QxSavedGamesGPGSSetCallbacks";
    const string LoadGameProgressMethodName = "QxSavedGamesGPGSLoadGameProgress";
    const string SaveGameProgressMethodName = "QxSavedGamesGPGSSaveGameProgress";
    const string DeleteGameProgressMethodName = "QxSavedGamesGPGSDeleteGameProgress";

    IAndroidJavaClass? androidJavaClass;
    /// <summary>
    /// Volatile because the sign-in answer can set it on another thread than the one that reads it.
    /// </summary>
    volatile bool isInitialized;
    volatile bool isLoaded;

    public event Action<bool>? OnProgressLoad;
    public event Action<bool>? OnProgressSaved;

    /// <summary>Turns true only after <see cref="OnProgressLoad"/> has been raised.</summary>
    public bool IsLoaded => isLoaded;

    /// <summary>
    /// The flag comes first, so Java is not asked about permissions before Initialize is through.
    /// </summary>
    public bool IsAuthenticated => isInitialized
        && socialGpgs.HasPermission(GooglePermission.DriveAppFolder)
        && socialGpgs.HasPermission(GooglePermission.GamesLite);

    IAndroidJavaClass Library => androidJavaClass ??= new ActualAndroidJavaClass(ClassName);

    /// <summary>Signs the player in first, where that is still to do.</summary>
    public void Initialize()
    {
        if (isInitialized) return;

        Library.CallStatic(InitMethodName);
        if (socialGpgs.localUser is { authenticated: true })
        {
            CustomDebug.Log("SavedGamesGpgs initialized.");
            isInitialized = true;
            Library.CallStatic(SetCallbacksMethodName,
                ProxyCallback(OnGameProgressSaved, AtOnce), ProxyCallback(OnJsonGameProgressLoaded, AtOnce));
        }
        else
        {
            CustomDebug.Log("Try authenticate for initialize SavedGamesGpgs");
            // A successful sign-in runs Initialize again, this time to reach the branch above,
            // which registers the callbacks. With no local user nothing more happens.
            socialGpgs.localUser?.Authenticate(success =>
            {
                if (success) Initialize();
            });
        }
    }

    public void Save()
    {
        if (!IsAuthenticated) return;

        string json;
        // Under the lock, since a setter on another thread could change the dictionary while it is
        // being enumerated.
        lock (gate) json = JsonConvert.SerializeObject(gameProgress);
        CustomDebug.Log($"Save GameProgress {json}");
        Library.CallStatic(SaveGameProgressMethodName, json);
    }

    public void LoadGameProgress() => Request(LoadGameProgressMethodName, "Load GameProgress");
    public void DeleteGameProgress() => Request(DeleteGameProgressMethodName, "Delete GameProgress");

    void Request(string methodName, string logLine)
    {
        if (!IsAuthenticated) return;

        CustomDebug.Log(logLine);
        Library.CallStatic(methodName);
    }

    void OnGameProgressSaved(bool success)
    {
        CustomDebug.Log($"Gpgs: game progress saved {success}");
        if (!success)
        {
            // The cloud may hold a newer copy, from another device.
            isLoaded = false;
            LoadGameProgress();
        }
        OnProgressSaved?.Invoke(success);
    }

    void OnJsonGameProgressLoaded(string? json)
    {
        CustomDebug.Log($"Gpgs: json game progress loaded {json}");
        isLoaded = false;

        var loaded = NativeAnswer.Read<Dictionary<string, object?>>(json);
        // An empty or unreadable answer leaves no values at all and counts as a failed load; an
        // empty JSON object also gives none, but counts as loaded.
        lock (gate) gameProgress = loaded ?? [];

        OnProgressLoad?.Invoke(loaded is not null);
        isLoaded = loaded is not null;
    }
}
