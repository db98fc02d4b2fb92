/*
 * Checks how preferences encode values, when they reach the disk and how the statistics build on
 * them. Typed setters share one store, so a value written as one type can be read as another, and
 * the tests use this to see the stored form. Existing data depends on these encodings, so changing
 * one breaks reading it.
 */
using System.Globalization;

namespace Modules.General.Tests;

public sealed class CustomPrefsTests : EngineTest
{
    static readonly DateTime Moment = new(2024, 2, 29, 12, 30, 0, DateTimeKind.Utc);

    [EngineFact]
    public void ValuesKeepTheirStoredEncodingsInAnyCulture()
    {
        // German uses a decimal comma, so any culture-dependent formatting would show up in the
        // stored text.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        CustomPrefs.SetBool("flag", true);
        CustomPrefs.SetInt("two", 2);
        CustomPrefs.SetDouble("tenth", 0.1);
        CustomPrefs.SetDateTime("date", Moment);
        CustomPrefs.SetObjectValue<int[]>("nothing", null);

        Assert.Equal(1, CustomPrefs.GetInt("flag"));
        // Only 1 means true; a stored 2 gives false, not the default.
        Assert.False(CustomPrefs.GetBool("two", true));
        // All 17 digits are kept, so that the double comes back exactly.
        Assert.Equal(("0.10000000000000001", 0.1), (CustomPrefs.GetString("tenth"), CustomPrefs.GetDouble("tenth")));
        // The stored number is the ticks with bit 62 set, which marks UTC in DateTime's binary
        // form and preserves the kind.
        Assert.Equal($"{Moment.Ticks | 1L << 62}", CustomPrefs.GetString("date"));
        Assert.Equal((Moment, DateTimeKind.Utc), (CustomPrefs.GetDateTime("date"), CustomPrefs.GetDateTime("date").Kind));
        // A stored null reads as the fallback.
        Assert.Equal([5], CustomPrefs.GetObjectValue<int[]>("nothing", [5]));
    }

    [EngineFact]
    public void AnObjectInTheOlderFormIsStillRead()
    {
        // Writes the bare JSON as a string, bypassing SetObjectValue, to imitate the older form.
        CustomPrefs.SetString("dates", Jsonette.Json.Serialize(new List<DateTime> { Moment }));

        Assert.Equal([Moment.ToLocalTime()], CustomPrefs.GetObjectValue<List<DateTime>>("dates"));
    }

    [EngineFact]
    public void OnlyRequestsAndDeletionsFlush()
    {
        var file = Path.Combine(App.Folders.Data, "preferences.json");
        StorageUtility.Instance.Save("kept", "text");
        Assert.False(File.Exists(file));

        // Deleting writes all pending values, even if the key does not exist; that is how "kept"
        // reaches the file.
        CustomPrefs.DeleteKey("unknown");
        Assert.Contains("kept", File.ReadAllText(file));

        CustomPrefs.SetFloat("urgent", 1f, isSaveImmediately: true);
        Assert.Contains("urgent", File.ReadAllText(file));
    }

    [EngineFact]
    public void TheStatisticsAnnounceALevelOnlyWhenItChanges()
    {
        Assert.Null(Services.StatisticsManager);
        Services.CreateServiceSingleton<IStatisticsManager, StatisticsManager>();
        var statistics = Services.StatisticsManager!;
        List<int> levels = [];
        statistics.OnCurrentLevelChanged += levels.Add;

        // The level starts at 1, so the first assignment changes nothing and the repeated 2 is
        // silent: one announcement remains.
        foreach (var level in (int[])[1, 2, 2]) statistics.CurrentLevelNumber = level;
        statistics.IsMusicEnabled = false;

        Assert.Equal([2], levels);
        // The -1 fallback proves that a 0 was really stored. Sound keeps its own state.
        Assert.Equal((0, true), (CustomPrefs.GetInt("settings_music_state", -1), statistics.IsSoundEnabled));
    }
}
