/*
 * Compares the localisation catalogue with the keys the game uses. Keys are recognised among the
 * assembly's string literals by their form, and the reminder and praise keys are added from the
 * code that supplies them.
 */
using System.Text.RegularExpressions;
using Mosaikon;

namespace Facetra.Tests;

public class TextTests : EngineTest
{
    [EngineFact]
    public void EveryKeyHasItsTextInEveryLanguageWithTheSameBlanks()
    {
        Registry.RegisterAll();
        var catalog = LocalizationCatalog.Instance;
        var used = Literals.Of(typeof(Game).Assembly)
            .Where(literal => Regex.IsMatch(literal, @"^[A-Z][A-Za-z]+(\.[A-Z0-9]\w*)+$")).ToList();
        used.RemoveAll(literal => literal.StartsWith("Player.")); // Those name stored values.
        used.AddRange(NotificationManager.NotificationStrings(ReminderNotificationType.General));
        used.AddRange(ResultScene.Praise().GetComponent<Announcer>()!.announcersKeys);
        Assert.Contains("Common.Cancel", used);

        Assert.All(used.Union(catalog.Keys), key =>
        {
            var texts = catalog.Languages.Select(language => catalog.GetEntry(key, language)?.Text).ToList();
            // This must come before the next check, as BlanksOf cannot take null.
            Assert.DoesNotContain(texts, string.IsNullOrWhiteSpace);
            Assert.Single(texts.DistinctBy(BlanksOf));
        });
    }

    /// <summary>A key that is put together at run time is no literal, so the test above has to be told of it.</summary>
    [EngineFact]
    public void OnlyThePraisesKeysArePutTogetherAtRunTime()
    {
        var keys = LocalizationCatalog.Instance.Keys.ToHashSet();
        var stems = Literals.Of(typeof(Game).Assembly).Where(literal => literal.Contains('.') && !keys.Contains(literal))
            .Where(literal => keys.Any(key => key.StartsWith(literal, StringComparison.Ordinal)));
        // A stem is a literal that begins a key without being one. If another turns up here, its
        // full keys must also be added to the list in the test above.
        Assert.Equal(["Praise."], stems);
    }

    /// <summary>
    /// Sorted, since word order differs between languages: {1} before {0} still gives {0}{1}. A
    /// blank used twice counts twice.
    /// </summary>
    static string BlanksOf(string? text) => string.Concat(Regex.Matches(text!, @"\{\d\}").Select(blank => blank.Value).Order());
}
