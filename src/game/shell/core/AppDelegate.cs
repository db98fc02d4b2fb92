/*
 * Carries the game from the launch signal to its first screen. OnLaunch sets up the engine and
 * runs the framework's host, whose launch event leads through OnFrameworkLaunch to the services;
 * these are followed, after a short delay, by LeaveSplash, which hides the splash and calls
 * StartApplication. OnLaunch and LeaveSplash are each wrapped in Starting, because the scheduler
 * calls the second one later, outside the first one's try block.
 */
using Modules.General;
using Modules.General.Abstraction;
using Modules.Platform;
using Modules.Vantix.Ioc;
using Mosaikon;
using Vantix;
using Vantix.IO.StorageFiles;

namespace Facetra;

/// <summary>The start-up, from the framework's host to the first screen.</summary>
public sealed class AppDelegate : AppDelegateBase
{
    const int FrameRate = 60;
    const float StartDelay = 0.1f;
    const float EffectsVolume = 0.8f;
    const string Music = "Audio/BGM/millions_of_pixels";
    const string ButtonSound = "Audio/SFX/ui_button";
    const string DialogSound = "Audio/SFX/ui_window_out";

    bool isServicesinitialized;
    Data? tutorialGamePlayData;

    /// <summary>The running version is not the one that ran last.</summary>
    public static event Action? OnApplicationUpdated;

    /// <summary>The first screen has been asked for.</summary>
    public static event Action? OnApplicationLoaded;

    public override void OnLaunch() => Starting(() =>
    {
        App.TargetFrameRate = FrameRate;
        Input.MultiTouchEnabled = true;
        SaveWarning.Start();
        // Must come before the host runs, or the launch would be raised with nobody listening and
        // the start would end there.
        VantixFoundation.Instance.Launch += OnFrameworkLaunch;
        QxActivity.SetDebugEnable(CustomDebug.Enable);
        EventDispatcher.Subscribe<PrivacyPersonalDataDeletingDetected>(OnDeletePersonalData);
        VantixFoundation.CreateHost().BuildAndRun(); // Raises the framework's launch before it returns.
        CheckVersion();
    });

    public override void OnPause() => ArtworkStateData.SaveRefused();

    static void CheckVersion()
    {
        if (StatisticsManager.Instance.LastApplicationVersion == App.Version) return;

        // This runs before the delayed StartApplication, so the key is already gone when
        // ArtworksLibrary is initialized.
        CustomPrefs.DeleteKey(ArtworksLibrary.INITIALIZED_KEY);
        // Stored before the event is raised, so listeners already read the new version from the
        // statistics.
        StatisticsManager.Instance.LastApplicationVersion = App.Version;
        OnApplicationUpdated?.Invoke();
    }

    void OnFrameworkLaunch()
    {
        // Comes before the services, so that no later step of the start-up reads progress that is
        // about to be wiped.
        CheckClearPrefs();
        SplashScreen_OnSplashAnimationEnded();
    }

    static void CheckClearPrefs()
    {
        if (Game.Instance.clearPrefs) SavedProgress.Wipe();
    }

    void SplashScreen_OnSplashAnimationEnded()
    {
        Log.Filter = Engine.LogLevel.Info;
        Log.Info("[Facetra] Services Initialize start");
        ServiceInitialization_OnServicesInitialized();
    }

    void ServiceInitialization_OnServicesInitialized()
    {
        Log.Info("[Facetra] Services Initialized");
        // A second launch event stops here; otherwise the services would be initialized again and
        // LeaveSplash scheduled twice.
        if (isServicesinitialized) return;

        isServicesinitialized = true;
        QxSharingManager.Initialize();
        QxPromoFetchManager.Initialize();
        Modules.General.Scheduler.Instance.CallMethodWithDelay(this, LeaveSplash, StartDelay);
    }

    void LeaveSplash() => Starting(() =>
    {
        Game.Instance.loaderScreen?.Hide();
        StartApplication();
    });

    /// <summary>
    /// A step of the start that fails leaves the splash up for good, as no first screen can come: the game stops instead,
    /// and the player is told why.
    /// </summary>
    static void Starting(Action step)
    {
        // A RefusalException passes through as it is, so a refusal is not wrapped in another. Any
        // other fault is logged whole, and then becomes a stop with a short description for the
        // player.
        try
        {
            step();
        }
        catch (Exception fault) when (fault is not RefusalException)
        {
            Log.Exception(fault);
            var reason = RefusalException.Describe(fault);
            throw RefusalException.Stop($"{App.ProductName} can't start, for a fault of its own: {reason}");
        }
    }

    void StartApplication()
    {
        Log.Info("[Facetra] Start app");
        CustomDebug.Log(" Application In StartApplication ");
        ArtworksLibrary.Instance.Initialize();
        CustomDebug.Log("Application ApplicationArtworksLibrary.Instance.Initialize()");
        Player.Instance.Initialize();
        // Needs the player to be initialized, since the mute switches are taken from its settings.
        StartSound();
        ChooseLanguage();
        Game.DefaultButtonSfxs = [SoundManager.Instance.GetClip(ButtonSound)!];
        Game.DefaultDialogOpenSfxs = [SoundManager.Instance.GetClip(DialogSound)!];
        Polygon.SetGlobalShadow(false);

        var transition = ChooseFirstScreen();
        // Raised before the scene is asked for, so the first screen and the listeners of
        // OnApplicationLoaded find this session counted.
        StatisticsManager.Instance.SessionsCount++;
        SceneManager.Instance.LoadScene(transition);
        OnApplicationLoaded?.Invoke();
        Log.Info("Start ApplicationFinish");
    }

    static void StartSound()
    {
        var sound = SoundManager.Instance;
        sound.PlaylistPlayingOrder = SoundManager.PlayingOrder.Random;
        // The switches and the volume are set before PlayMusic, so that a player who has turned
        // the music off does not hear it start.
        sound.MuteMusic = !Player.Instance.BgmEnabled;
        sound.MuteSfx = !Player.Instance.SfxEnabled;
        sound.SfxVolume = EffectsVolume;
        sound.PlayMusic(Music);
    }

    static void ChooseLanguage()
    {
        // An index of 0 or more is a stored choice and wins. A negative one leaves it to the
        // device's language: "ru" gives Russian, and anything else, such as "fr", gives English.
        var chosen = StatisticsManager.Instance.CurrentLanguageIndex;
        if (chosen >= 0) LocalizationCatalog.Instance.ChangeLanguage(chosen);
        else LocalizationCatalog.Instance.ChangeLanguage(App.Locale.TwoLetterISOLanguageName == "ru" ? "ru-RU" : "en");
    }

    /// <summary>The tutorial puzzle that is due, or the gallery when there is none.</summary>
    SelfAnimatibleInTransition ChooseFirstScreen()
    {
        // Null leads to the gallery. Otherwise the same data travels in the transition, which
        // tells the gameplay screen what to open.
        tutorialGamePlayData = ArtworksLibrary.Instance.GetTutorialGameplayData();
        return new(tutorialGamePlayData is null ? SceneNames.Gallery : SceneNames.Gameplay, tutorialGamePlayData);
    }

    /// <summary>Leaves the app inert until it is restarted.</summary>
    static void OnDeletePersonalData(PrivacyPersonalDataDeletingDetected request)
    {
        SoundManager.Instance.MuteMusic = true;
        SoundManager.Instance.MuteSfx = true;
        StorageFilesDataManager.Instance.UnloadAndDeleteAllFiles();
        // Switches the input source off, and with it the back key, which the engine sends only
        // while touch is on.
        Game.Instance.ActiveTouch = false;
    }
}
