/*
 * Follows the core of the game from launch to quit: the order of start-up, the choice of language,
 * a failing start, the life-cycle events and the deletion of personal data. Most tests launch with
 * plain screens and then read the log, the open scenes or the top screen's story. Settings of the
 * simulated host, such as its locale, have to be made before the launch that reads them. The
 * life-cycle test boots first and steps by hand instead, so that it can subscribe before the
 * launch is announced.
 */
using System.Globalization;
using Kvor;
using Modules.General;
using Modules.General.Abstraction;
using Modules.Vantix;
using Modules.Vantix.Ioc;
using Mosaikon;

namespace Facetra.Tests;

public class StartUpTests : ShellTest
{
    [EngineTheory]
    [InlineData(0, "Gameplay")]
    [InlineData(2, "Gameplay")]
    [InlineData(3, "Gallery")]
    public void TheStartUpRunsInOrderToTheFirstScreen(int completed, string first)
    {
        LaunchPlain(completed);

        string[] lines =
        [
            "[Facetra] Services Initialize start", "[Facetra] Services Initialized", "[Facetra] Start app",
            $"====== Load Scene {first}===============", "Start ApplicationFinish",
        ];
        var log = TakeLog();
        // Filtering by the expected lines ignores other messages but still catches a wrong order,
        // a missing line or a repeated one.
        Assert.Equal(lines, log.Select(entry => entry.Message).Where(lines.Contains));
        Assert.All(log, entry => Assert.Equal(LogLevel.Info, entry.Level));
        Assert.Equal([first], OpenScenes);
        Assert.Equal(["in", "data"], TopScreen.Story);
        Assert.Equal(first == "Gameplay", TopScreen.Data is Data);
        Assert.True(SoundManager.Instance.IsMusicPlaying);
    }

    /// <summary>
    /// A stored index of -1 means that no language was chosen, so the system's locale decides, with
    /// English for a locale the game has no texts for. An index from 0 up wins over the locale: 0
    /// is en and 1 is ru-RU.
    /// </summary>
    [EngineTheory]
    [InlineData("ru-RU", -1, "ru-RU")]
    [InlineData("de-DE", -1, "en")]
    [InlineData("ru-RU", 0, "en")]
    [InlineData("", -1, "en")] // The runtime's invariant culture, its only one where it has no ICU.
    [InlineData("", 1, "ru-RU")]
    public void AChosenLanguageWinsOverTheSystems(string locale, int stored, string language)
    {
        Host.System.Locale = CultureInfo.GetCultureInfo(locale);
        Launch(prepare: () =>
        {
            UsePlainScreens();
            StatisticsManager.Instance.CurrentLanguageIndex = stored;
        });

        Assert.Equal(language, LocalizationCatalog.Instance.Language);
    }

    /// <summary>
    /// A start that throws, as one did where the runtime has no cultures, brings no first screen: the game stops and says
    /// why, rather than leave the splash up for good.
    /// </summary>
    [EngineFact]
    public void AStartThatFailsStopsTheGameAndSaysWhy()
    {
        Host.System.Locale = new CultureWithoutData();

        var refusal = Assert.Throws<RefusalException>(() => Launch());
        Assert.Equal(
            "Facetra can't start, for a fault of its own: CultureNotFoundException, en-us is an invalid culture identifier.",
            refusal.Message);
        Assert.Contains(TakeLog(), entry => entry.Exception is CultureNotFoundException);
        Assert.Empty(OpenScenes);
        // After the failure the game refuses to go on, so a further step throws as well.
        Assert.Throws<RefusalException>(() => Step());
    }

    [EngineFact]
    public void TheCoreTellsEachChangeOfItsLifeOnce()
    {
        List<string> story = [];
        Boot();
        UsePlainScreens();
        Game.Launch += () => story.Add("launch");
        Game.Instance.Resume += () => story.Add("resume");
        Game.Instance.Pause += () => story.Add("pause");
        Game.Instance.Quit += () => story.Add("quit");
        // The frame is noted because a change of network isn't told at once: it is made after 35
        // steps and reported at frame 60.
        Game.OnInternetReachabilityChanged += isOnline => story.Add($"online {isOnline} at {Time.FrameCount}");

        Step(35);
        Host.System.Reachability = Reachability.ViaLocalNetwork;
        Step(60);
        Pause();
        Resume();
        Pause();
        Quit();

        // The first resume belongs to the launch, and the quit that follows a pause brings no
        // second pause.
        Assert.Equal(["launch", "resume", "online True at 60", "pause", "resume", "pause", "quit"], story);
        // Once the game has quit, asking for a singleton gives null rather than a new object.
        Assert.Null(Game.InitSingleton<BackKey>());
    }

    [EngineFact]
    public void ASecondCoreRemovesItselfAndLeavesTheFirstInCharge()
    {
        LaunchPlain();
        var first = Game.Instance;

        var second = Template.Load(Templates.Core).Instantiate();
        // The second core needs frames in which to remove itself, and the tap then shows that
        // input still reaches the first core's screen.
        Step(2);
        Tap("Below");

        Assert.False(second.IsAlive());
        Assert.Same(first, StaticType.GameManager.Instance());
        Assert.Contains("tap", TopScreen.Story);
    }

    [EngineFact]
    public void DeletingPersonalDataLeavesTheGameInertAndItsRecordUnsaved()
    {
        LaunchPlain();
        Pause();
        Resume();
        // Without a file at this point, the empty folder at the end would prove nothing.
        Assert.NotEmpty(PlayerFiles());

        EventDispatcher.Dispatch(new PrivacyPersonalDataDeletingDetected());
        // Quitting must not write the record again after the deletion.
        Quit();

        Assert.False(IsTouchOn);
        Assert.True(SoundManager.Instance.MuteMusic && SoundManager.Instance.MuteSfx);
        Assert.Empty(PlayerFiles());

        string[] PlayerFiles() => Directory.GetFiles(App.Folders.Data, "*Player*", SearchOption.AllDirectories);
    }

    /// <summary>A culture whose language can't be had.</summary>
    sealed class CultureWithoutData() : CultureInfo("")
    {
        public override string TwoLetterISOLanguageName =>
            throw new CultureNotFoundException("en-us is an invalid culture identifier.");
    }
}
