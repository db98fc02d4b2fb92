/*
 * Guards the binding of counts in two ways: one test searches the raw texts of the catalogue for
 * loose counts, the other shows a real toast and looks at where its lines break.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Vantix.Presentation;

namespace Facetra.Tests;

/// <summary>A count never starts a line, nor ends up apart from its sentence: the texts bind it with no-break spaces.</summary>
public sealed partial class CountTests : GameTest
{
    [EngineFact]
    public void EveryCountInEveryLanguageIsBoundToTheWordBeforeIt()
    {
        var catalog = LocalizationCatalog.Instance;
        var texts = catalog.Keys
            .SelectMany(key => catalog.Languages.Select(language => (key, language, catalog.GetEntry(key, language)?.Text)))
            .Where(entry => entry.Text is not null && Placeholder().IsMatch(entry.Text))
            .ToList();

        // Without this, a pattern that matched nothing would let the check below pass on an empty
        // list.
        Assert.NotEmpty(texts);
        var loose = texts
            .Where(entry => Placeholder().Matches(entry.Text!).Any(count => count.Index == 0 || entry.Text![count.Index - 1] != '\u00a0'))
            .Select(entry => $"{entry.key} ({entry.language})");
        Assert.Empty(loose.ToList());
    }

    [EngineTheory]
    [InlineData("en-GB", "Solve 11 more to open this pack")]
    [InlineData("ru-RU", "Чтобы открыть этот набор,|соберите ещё 11")]
    public void TheLockedPacksToastKeepsItsCountWithItsWords(string locale, string lines)
    {
        Host.System.Locale = CultureInfo.GetCultureInfo(locale);
        LaunchGallery(completed: 7);
        Tap(ScrollToTile(19));

        var label = Assert.Single(Scenes.FindAll<PopupMessage>())._label;
        // The | marks each line break. The Russian text may break after the comma, but 11 stays
        // with the word before it.
        Assert.Equal(lines, string.Join('|', label.GetWrappedText()!.String).Replace('\u00a0', ' '));
    }

    /// <summary>
    /// Matches {0} as well as a blank with a format, such as {0:N0}.
    /// </summary>
    [GeneratedRegex(@"\{\d+[^}]*\}")]
    private static partial Regex Placeholder();
}
