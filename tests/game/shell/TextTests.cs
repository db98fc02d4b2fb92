using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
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
        var used = LiteralsOfTheGame().Where(literal => Regex.IsMatch(literal, @"^[A-Z][A-Za-z]+(\.[A-Z0-9]\w*)+$")).ToList();
        used.RemoveAll(literal => literal.StartsWith("Player.")); // Those name stored values.
        used.AddRange(NotificationManager.NotificationStrings(ReminderNotificationType.General));
        used.AddRange(ResultScene.Praise().GetComponent<Announcer>()!.announcersKeys);
        Assert.Contains("Common.Cancel", used);

        Assert.All(used.Union(catalog.Keys), key =>
        {
            var texts = catalog.Languages.Select(language => catalog.GetEntry(key, language)?.Text).ToList();
            Assert.DoesNotContain(texts, string.IsNullOrWhiteSpace);
            Assert.Single(texts.DistinctBy(BlanksOf));
        });
    }

    /// <summary>A key that is put together at run time is no literal, so the test above has to be told of it.</summary>
    [EngineFact]
    public void OnlyThePraisesKeysArePutTogetherAtRunTime()
    {
        var keys = LocalizationCatalog.Instance.Keys.ToHashSet();
        var stems = LiteralsOfTheGame().Where(literal => literal.Contains('.') && !keys.Contains(literal))
            .Where(literal => keys.Any(key => key.StartsWith(literal, StringComparison.Ordinal)));
        Assert.Equal(["Praise."], stems);
    }

    static string BlanksOf(string? text) => string.Concat(Regex.Matches(text!, @"\{\d\}").Select(blank => blank.Value).Order());

    /// <summary>Read from the compiled game, so that a key on a path that no test walks is found too.</summary>
    static IEnumerable<string> LiteralsOfTheGame()
    {
        using var image = new PEReader(File.OpenRead(typeof(Game).Assembly.Location));
        var metadata = image.GetMetadataReader();
        for (var at = MetadataTokens.UserStringHandle(1); !at.IsNil; at = metadata.GetNextHandle(at))
            yield return metadata.GetUserString(at);
    }
}
