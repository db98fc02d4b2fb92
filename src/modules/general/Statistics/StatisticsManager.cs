/*
 * Reads and writes the preferences at each access and caches nothing, so changes made elsewhere
 * under the same keys show at once. Switches and the country code are written unconditionally; the
 * numbers go through Change, which skips equal values. Only the level announces its changes. A
 * caller that needs the values on disk has to call CustomPrefs.Save.
 */
namespace Modules.General;

/// <summary>The player's switches and progress numbers, in the preferences. It never flushes them.</summary>
[InitQueueService(-10, typeof(IStatisticsManager))]
public class StatisticsManager : IStatisticsManager
{
    /// <summary>
    /// These keys name values already stored for players; after renaming one, its property would
    /// fall back to the default.
    /// </summary>
    const string SettingsVibrationState = "settings_vibration_state";
    const string SettingsMusicState = "settings_music_state";
    const string SettingsSoundState = "settings_sound_state";
    const string CurrentLevelNumberKey = "current_level_number";
    const string CurrentKeysCountKey = "current_keys_count";
    const string CurrentStarsCountKey = "current_stars_count";
    const string SoftCurrencyKey = "soft_currency";
    const string CountryCodeKey = "country_code";
    const string ChinaCountryCode = "ch";

    const bool IsVibrationEnabledByDefault = true;
    const bool IsMusicEnabledByDefault = true;
    const bool IsSoundEnabledByDefault = true;
    /// <summary>
    /// Also the value that a first write is compared with: setting level 1 while nothing is stored
    /// writes nothing and raises no event.
    /// </summary>
    const int CurrentLevelNumberByDefault = 1;
    const int CurrentKeysCountByDefault = 0;
    const int CurrentStarsCountByDefault = 0;
    const int SoftCurrencyDefault = 0;

    public event Action<int>? OnCurrentLevelChanged;

    public bool IsVibrationEnabled
    {
        get => CustomPrefs.GetBool(SettingsVibrationState, IsVibrationEnabledByDefault);
        set => CustomPrefs.SetBool(SettingsVibrationState, value);
    }

    public bool IsMusicEnabled
    {
        get => CustomPrefs.GetBool(SettingsMusicState, IsMusicEnabledByDefault);
        set => CustomPrefs.SetBool(SettingsMusicState, value);
    }

    public bool IsSoundEnabled
    {
        get => CustomPrefs.GetBool(SettingsSoundState, IsSoundEnabledByDefault);
        set => CustomPrefs.SetBool(SettingsSoundState, value);
    }

    public int CurrentLevelNumber
    {
        get => CustomPrefs.GetInt(CurrentLevelNumberKey, CurrentLevelNumberByDefault);
        set
        {
            // Going from 4 to 5 stores 5 and raises the event with 5; setting 5 again does
            // neither. The value is stored first, so a handler that reads the property sees the
            // new level.
            if (Change(CurrentLevelNumberKey, CurrentLevelNumber, value)) OnCurrentLevelChanged?.Invoke(value);
        }
    }

    public int CurrentKeysCount
    {
        get => CustomPrefs.GetInt(CurrentKeysCountKey, CurrentKeysCountByDefault);
        set => Change(CurrentKeysCountKey, CurrentKeysCount, value);
    }

    public int CurrentStarsCount
    {
        get => CustomPrefs.GetInt(CurrentStarsCountKey, CurrentStarsCountByDefault);
        set => Change(CurrentStarsCountKey, CurrentStarsCount, value);
    }

    public int SoftCurrency
    {
        get => CustomPrefs.GetInt(SoftCurrencyKey, SoftCurrencyDefault);
        set => Change(SoftCurrencyKey, SoftCurrency, value);
    }

    public string CountryCode
    {
        get => CustomPrefs.GetString(CountryCodeKey);
        set => CustomPrefs.SetString(CountryCodeKey, value);
    }

    /// <summary>
    /// The comparison is exact, including case.
    /// </summary>
    public bool IsLocatedInChina => CountryCode == ChinaCountryCode;

    /// <summary>
    /// Returns whether the value differed, which the level setter uses to decide on its event. No
    /// range is checked, so negative numbers are stored as they are.
    /// </summary>
    static bool Change(string key, int from, int to)
    {
        if (from != to) CustomPrefs.SetInt(key, to);
        return from != to;
    }
}
