/*
 * Checks the numbers the game keeps about play: completed artworks, difficulty, play time, pace
 * and language. Tests set or record values on the shared StatisticsManager and read back what it
 * derives from them. Game time passes only through StepSeconds, and a pause brings the preferences
 * to disk.
 */
using static Mosaikon.DifficultyType;

namespace Facetra.Tests;

public sealed class StatisticsTests : ProgressSandbox
{
    [EngineFact]
    public void TheDifficultyFollowsTheCompletedCount()
    {
        // The difficulty does not simply rise with the count: it is Hard at 21, Default again at
        // 24 and Hard at 26.
        foreach (var (count, difficulty) in new[]
            { (7, Default), (13, Default), (14, Default), (15, Hard), (21, Hard), (24, Default), (26, Hard), (28, SuperHard) })
        {
            Statistics.ArtworksCompleteCount = count;
            Assert.Equal(difficulty, Statistics.GetDifficulty());
        }
    }

    [EngineFact]
    public void AMissingPackCountIsTakenFromTheDocumentsWithoutOverwritingThem()
    {
        UseCatalogue(18);
        new ArtworkStateData { name = "art9", isComplete = true }.Save();

        // Nothing has stored this count yet, so reading it counts the solved documents, and the
        // result is then found in the preferences.
        Assert.Equal(1, Statistics.NotBundleArtworksCompleteCount);
        Assert.Equal(1, Preferences.GetInt("not_bundle_artworks_complete_count"));
    }

    [EngineFact]
    public void PlayTimeRunsWithTheGameEvenAfterWeeksAndAllocatesNothing()
    {
        // Minutes are rounded down, 179.5 seconds giving 2, and don't go back: 100 seconds would
        // give 1, but the 3 reached before stays.
        foreach (var (seconds, minutes) in new[] { (179.5f, 2), (181f, 3), (210f, 3), (100f, 3) })
        {
            Statistics.SecondsInGame = seconds;
            Assert.Equal(minutes, Statistics.MinutesInGame);
        }

        // Work that the start left on other threads may still come back to this one once, late, into one minute. An
        // allocation of the play time's own recurs at the boundaries that it crosses: in four minutes it shows at least
        // twice, whether it comes every minute or every other one.
        Statistics.SecondsInGame = 1_000_000f;
        // Near a million a float moves in steps of 0.0625, so adding a frame of a sixtieth of a
        // second to one would change nothing. The play time must advance all the same.
        StepSeconds(2f);
        List<long> allocatedPerMinute = [];
        for (var minute = 0; minute < 4; minute++)
        {
            allocatedPerMinute.Add(Allocations.Of(() => StepSeconds(60f)));
        }
        Assert.True(
            allocatedPerMinute.Count(bytes => bytes > 0) <= 1,
            $"Bytes allocated in each minute: {string.Join(", ", allocatedPerMinute)}");

        // 1,000,002 plus four minutes is 1,000,242. The five seconds at zero time scale must add
        // nothing, or the result would be near 1,000,247.
        var played = 1_000_002f + 60f * allocatedPerMinute.Count;
        Time.Scale = 0f;
        StepSeconds(5f);
        Assert.InRange(Statistics.TotalSecondsIngame, played - 1f, played);
    }

    [EngineFact]
    public void AQuickCompletionEndsARunOfSlowOnes()
    {
        // Thirty seconds already counts as slow and 29.9 as quick, which sets the run back to
        // zero.
        Statistics.RecordPace(30f, 1);
        Statistics.RecordPace(90f, 1);
        Assert.Equal((2, true), (Statistics.UnSeccessfullMatchCount, Statistics.IsNeedSeccesfullMatchByDate));

        Statistics.RecordPace(29.9f, 1);
        Assert.Equal((0, false), (Statistics.UnSeccessfullMatchCount, Statistics.IsNeedSeccesfullMatchByDate));
    }

    [EngineFact]
    public void TheLanguageIsRememberedAndWrittenAtThePause()
    {
        Assert.Equal(-1, Statistics.CurrentLanguageIndex);

        LocalizationCatalog.Instance.ChangeLanguage("ru-RU");
        Assert.Equal(1, Statistics.CurrentLanguageIndex);
        Assert.Empty(Files.Changes);

        PauseAndResume();
        Assert.Contains("move preferences.json", Files.Changes);
    }
}
