/*
 * Maps the player's counters, dates and flags to preferences, with no copy held here: a getter
 * asks CustomPrefs and a setter hands the value on. Nothing here calls CustomPrefs.Save; that
 * happens on pause, on quit and in SavedProgress.RecordCompletion. A few accessors do more than
 * pass a value through: one fills in a missing count, one also counts the session's matches, and
 * the play time carries the minutes along with it.
 */
using static Modules.General.CustomPrefs;

namespace Facetra;

// One preference each. Players' files hold these keys, so their spelling must not change.
public sealed partial class StatisticsManager
{
    const string FIRST_LAUNCH_EXACT_TIME = "first_launch_exact_time";
    const string LAST_RETANTION_DAY_KEY = "last_retantion_day_key";
    const string NotBundleCountKey = "not_bundle_artworks_complete_count";
    /// <summary>
    /// OnCreate also tests this key to see whether the flag was ever stored, so both uses must name
    /// the same preference.
    /// </summary>
    const string RetentionEventsKey = "is_need_send_retention_events";

    /// <summary>Solved puzzles, without replays. It drives the tutorial and the difficulty.</summary>
    public int ArtworksCompleteCount
    {
        get => GetInt("artworks_conplete_count");
        set => SetInt("artworks_conplete_count", value);
    }

    /// <summary>The count that opens packs. When it was never stored, the state documents give it.</summary>
    public int NotBundleArtworksCompleteCount
    {
        get
        {
            // Reading can write: the first read without a stored count takes it from the library
            // and keeps it. With 5 complete puzzles and no key, an increment stores 5 and then 6.
            // RecordCompletion therefore increments before it marks the new puzzle complete; the
            // other way round, that puzzle would be counted twice.
            if (!HasKey(NotBundleCountKey)) SetInt(NotBundleCountKey, ArtworksLibrary.Instance.CountCompleteArtworks());
            return GetInt(NotBundleCountKey);
        }
        set => SetInt(NotBundleCountKey, value);
    }

    /// <summary>Started puzzles.</summary>
    public int MatchCount
    {
        get => GetInt("match_count");
        set
        {
            SetInt("match_count", value);
            // Each assignment counts as one more match of the session, whatever the value, so this
            // setter suits an increment and not a correction. The session's count is not stored.
            MatchPerSession++;
        }
    }

    /// <summary>
    /// The stored side of the play time. PlayTime reads it once, counts on in a double, and writes
    /// back when it is at least a second ahead.
    /// </summary>
    public float TotalSecondsIngame
    {
        get => GetFloat("total_seconds_in_game_spend");
        set
        {
            SetFloat("total_seconds_in_game_spend", value);
            // Taking off a half before rounding turns seconds into minutes passed: 90 s gives 1.5
            // - 0.5 = 1, and 119 s gives about 1.48, so 1. Ties go to the even number, so exactly
            // 60 s gives 0 and 120 s gives 2.
            MinutesInGame = (int)MathF.Round(value / 60f - 0.5f);
        }
    }

    /// <summary>It only grows.</summary>
    public int MinutesInGame
    {
        get => GetInt("minutes_in_game");
        set
        {
            // A smaller value is ignored silently. SavedProgress.Wipe gets the count to start over
            // by deleting the preferences, not by assigning 0.
            if (value > MinutesInGame) SetInt("minutes_in_game", value);
        }
    }

    /// <summary>Below 0 until a language is chosen.</summary>
    public int CurrentLanguageIndex
    {
        // The fallback of -1 keeps a missing choice apart from index 0.
        get => GetInt("current_language_index", -1);
        set => SetInt("current_language_index", value);
    }

    /// <summary>When a puzzle was last solved quickly.</summary>
    public DateTime LastSeccessFullGameDate
    {
        // RecordPace sets this together with a reset of UnSeccessfullMatchCount;
        // IsNeedSeccesfullMatchByDate measures the minutes since then.
        get => GetDateTime("last_seccessfull_game_time");
        set => SetDateTime("last_seccessfull_game_time", value);
    }

    /// <summary>Slow completions since the last quick one.</summary>
    public int UnSeccessfullMatchCount
    {
        get => GetInt("unseccessful_match_count");
        set => SetInt("unseccessful_match_count", value);
    }

    public int SessionsCount { get => GetInt("sessions_count_key"); set => SetInt("sessions_count_key", value); }
    public DateTime LastCurrnetDate { get => GetDateTime("last_current_date"); set => SetDateTime("last_current_date", value); }
    /// <summary>
    /// Holds the date alone, at midnight: a first launch at 14:30 is kept here as 00:00 of that
    /// day. OnCreate sets it together with FirstLaunchExactTime when either one reads as
    /// DateTime.MinValue.
    /// </summary>
    public DateTime FirstLaunchTime { get => GetDateTime("first_launch_time"); set => SetDateTime("first_launch_time", value); }
    public int LevelStartCount { get => GetInt("level_start_count"); set => SetInt("level_start_count", value); }
    public int LevelCompleteCount { get => GetInt("level_complete_count"); set => SetInt("level_complete_count", value); }
    public int LastLevelNumber { get => GetInt("last_level_number"); set => SetInt("last_level_number", value); }
    /// <summary>
    /// Reads as true until false is stored.
    /// </summary>
    public bool UseFinishEvent { get => GetBool("use_finish_event", true); set => SetBool("use_finish_event", value); }
    public bool IsAppsflyerIdSend { get => GetBool("is_appsflyer_id_send"); set => SetBool("is_appsflyer_id_send", value); }
    public int CurrentGiftSequenceNumber { get => GetInt("gift_sequence_number"); set => SetInt("gift_sequence_number", value); }
    /// <summary>
    /// Reading gives true whatever is stored. The setter still matters to OnCreate, which writes
    /// the preference when its key is missing, from whether SessionsCount is 0 or less.
    /// </summary>
    public bool IsNeedSendRetentionEvents { get => true; set => SetBool(RetentionEventsKey, value); }

    public int BackButtonPressedCount
    {
        get => GetInt("back_button_pressed_count");
        set => SetInt("back_button_pressed_count", value);
    }

    public string LastApplicationVersion
    {
        get => GetString("last_application_version");
        set => SetString("last_application_version", value);
    }

    public bool IsGalleryFirstTimeShown
    {
        get => GetBool("is_gallery_first_time_shown");
        set => SetBool("is_gallery_first_time_shown", value);
    }

    public bool IsGeneralNotificationRegistered
    {
        get => GetBool("is_general_notification_registered");
        set => SetBool("is_general_notification_registered", value);
    }

    /// <summary>
    /// Keeps the time of day that FirstLaunchTime drops. Clearing either of the two makes OnCreate
    /// set both anew.
    /// </summary>
    public DateTime FirstLaunchExactTime
    {
        get => GetDateTime(FIRST_LAUNCH_EXACT_TIME);
        set => SetDateTime(FIRST_LAUNCH_EXACT_TIME, value);
    }

    public bool IsCustomRatePopupWasShowed
    {
        get => GetBool("is_custom_rate_us_was_showed");
        set => SetBool("is_custom_rate_us_was_showed", value);
    }

    public DateTime LastVideoWatchTime
    {
        get => GetDateTime("last_video_watch_time");
        set => SetDateTime("last_video_watch_time", value);
    }

    public DateTime LastRealUtcDate
    {
        get => GetDateTime("last_real_utc_date");
        set => SetDateTime("last_real_utc_date", value);
    }

    public int CurrentDayReturnCount
    {
        get => GetInt("current_day_return_count");
        set => SetInt("current_day_return_count", value);
    }

    public int DayForCurrentDayReturnCount
    {
        get => GetInt("day_for_current_day_return_count");
        set => SetInt("day_for_current_day_return_count", value);
    }

    public int LastSendedRetentionDay
    {
        get => GetInt(LAST_RETANTION_DAY_KEY);
        set => SetInt(LAST_RETANTION_DAY_KEY, value);
    }
}
