using Modules.General;
using Mosaikon;

namespace Facetra;

/// <summary>The player's counters and dates, and the rules that follow from them: the tutorial and the difficulty.</summary>
public sealed partial class StatisticsManager : SingletonComponent<StatisticsManager>
{
    const int TutorialLength = 3;
    const int FirstMixedDifficultyCount = 14;
    const int LastMixedDifficultyCount = 24;
    const int SuperHardInterval = 7;

    static readonly TimeSpan ToleratedClockShift = TimeSpan.FromMinutes(5);

    // A double, since a float would stop growing by single frames after some days of play.
    double? secondsInGame;

    public bool IsTutorialComplete => ArtworksCompleteCount >= TutorialLength;
    public DateTime CurrentDateTime => Time.Now;

    public bool IsNeedSeccesfullMatchByDate =>
        (CurrentDateTime - LastSeccessFullGameDate).TotalMinutes > SphereSettings.Instance.MinutesToResetFirstMatch;

    public int MatchPerSession { get; private set; }
    public int MatchPerSessionCount { get; set; }
    public int ArtworksDailyOpenCount { get; set; } = 4;

    /// <summary>Wins since the result screen last praised one. It starts due, so a session's first win is praised.</summary>
    public int CounterForAnnouncer { get; set; } = 4;

    public TimeState CurrentTimeState { get; private set; } = TimeState.Normal;

    public TimeSpan CheatedTime
    {
        get;
        set
        {
            field = value;
            CurrentTimeState = value > ToleratedClockShift ? TimeState.Cheated : TimeState.Normal;
        }
    }

    /// <summary>The time played in all. It is stored whenever it has grown by a second.</summary>
    public float SecondsInGame { get => (float)PlayTime; set => PlayTime = value; }

    /// <summary>What <see cref="SecondsInGame"/> was when the game last went to the background.</summary>
    public float LastBackgroundTime { get; private set; }

    double PlayTime
    {
        get => secondsInGame ??= TotalSecondsIngame;
        set
        {
            secondsInGame = value;
            if (value - TotalSecondsIngame >= 1d) TotalSecondsIngame = (float)value;
        }
    }

    /// <summary>Easy at first, then hard every other time, then always, with a harder one now and then.</summary>
    public DifficultyType GetDifficulty() => ArtworksCompleteCount switch
    {
        < FirstMixedDifficultyCount => DifficultyType.Default,
        <= LastMixedDifficultyCount and var count => int.IsOddInteger(count) ? DifficultyType.Hard : DifficultyType.Default,
        var count => count % SuperHardInterval == 0 ? DifficultyType.SuperHard : DifficultyType.Hard,
    };

    protected override void OnCreate()
    {
        base.OnCreate();
        if (FirstLaunchTime == DateTime.MinValue || FirstLaunchExactTime == DateTime.MinValue)
        {
            FirstLaunchTime = CurrentDateTime.Date;
            FirstLaunchExactTime = CurrentDateTime;
        }

        if (!CustomPrefs.HasKey(RetentionEventsKey)) IsNeedSendRetentionEvents = SessionsCount <= 0;
    }

    protected override void OnEnable()
    {
        QxApplicationStateRegister.OnApplicationEnteredBackground += NoteBackgroundTime;
        SphereObject.OnTargetAchieved += RecordPace;
        LocalizationCatalog.Instance.LanguageChanged += RememberLanguage;
    }

    protected override void OnDisable()
    {
        QxApplicationStateRegister.OnApplicationEnteredBackground -= NoteBackgroundTime;
        SphereObject.OnTargetAchieved -= RecordPace;
        LocalizationCatalog.Instance.LanguageChanged -= RememberLanguage;
    }

    protected override void OnUpdate() => PlayTime += Time.DeltaTime;

    protected override void OnPause(bool paused)
    {
        if (paused) CustomPrefs.Save();
    }

    protected override void OnQuit() => CustomPrefs.Save();

    internal void RecordPace(float playTime, int swipeCount)
    {
        if (playTime < SphereSettings.Instance.TimeToSeccessfullComplete)
        {
            LastSeccessFullGameDate = CurrentDateTime;
            UnSeccessfullMatchCount = 0;
        }
        else
        {
            UnSeccessfullMatchCount++;
        }
    }

    /// <summary>It may be called on the platform's thread, so it leaves the preferences alone.</summary>
    void NoteBackgroundTime(bool isEnteredBackground)
    {
        if (isEnteredBackground) LastBackgroundTime = (float)secondsInGame.GetValueOrDefault();
    }

    void RememberLanguage(LocalizationCatalog catalog) => CurrentLanguageIndex = catalog.LanguageIndex;
}
