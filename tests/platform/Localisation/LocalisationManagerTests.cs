/*
 * Tests text lookup from a plain keys file and the switch between language assets with their
 * fonts. The first test goes through the static lookup, which works with or without a manager; the
 * second adds a manager to a scene and records its change event.
 */
namespace Modules.Platform.Tests;

public class LocalisationManagerTests : EngineTest
{
    [EngineFact]
    public void The_keys_file_gives_tagged_texts_and_everything_else_stands_for_itself()
    {
        Assert.Equal("hello", LocalisationManager.LocalizedStringOrSource("hello"));
        Assert.False(LocalisationManager.HasFoundInstance);

        // The first "hello" wins, an empty text gives back its key, and the blank line is skipped.
        // Tags are replaced after the line is split, so %tag_comma% can't cut a text short.
        LocalisationManager.Instance.KeysFile = new("hello,Hello%tag_comma% world%tag_line%!\nhello,Again\nempty,\n\nlast,End");

        Assert.Equal(
            ["Hello, world\n!", "empty", "End", "missing", null],
            new[] { "hello", "empty", "last", "missing", null }.Select(LocalisationManager.LocalizedStringOrSource));
    }

    [EngineFact]
    public void Changing_the_language_swaps_texts_and_fonts_and_is_announced_only_when_it_changes_something()
    {
        var localiser = new SceneObject().Add(new LocalisationManager
        {
            defaultLanguageAsset = new([new("en")], new("Thin\nUnknown\nBold"), new("yes,Yes"), "English"),
            otherLanguagesAssets = [new([new("de")], new("Wide"), new("yes,Ja"), "German")],
            fontsData = [Font("Thin data"), Font("Bold data"), Font("Wide data")],
        });
        List<string> announced = [];
        // Text and fonts are read inside the event, so both must be swapped before it is raised.
        LocalisationManager.OnLanguageChanged += () => announced.Add(
            $"{localiser.GetTextByKey("yes")}: {string.Join(", ", localiser.CurrentLanguageFonts.Select(font => font.Name))}");

        // "de-AT" is served by the "de" asset and "de" then changes nothing; "fr" and "en"
        // together bring one change to English. The unknown font is skipped, and the single German
        // font fills both places.
        foreach (var language in new[] { "de-AT", "de", "fr", "en" }) localiser.ChangeLanguage(new(language));

        Assert.Equal(["Ja: Wide data, Wide data", "Yes: Thin data, Bold data"], announced);
    }

    static Asset Font(string name) => new TextAsset("") { Name = name };
}
