/*
 * Binds labels to catalog keys, changes the language and reads back text and font size. The
 * constructor fills the shared catalog first, so the entries exist before a binding looks up its
 * key. Only the Russian entries carry a size, 12; under English a label shows its own.
 */
namespace Vantix.Presentation.Tests;

public sealed class LocalizedTests : LabelTest
{
    static LocalizationCatalog Catalog => LocalizationCatalog.Instance;

    public LocalizedTests()
    {
        Catalog.SetEntry("Test.One", "en", new("Level {0}"));
        Catalog.SetEntry("Test.One", "ru-RU", new("Уровень {0}", 12));
        Catalog.SetEntry("Test.Two", "en", new("a<next>b"));
        Catalog.SetEntry("Test.Two", "ru-RU", new("а<next>б", 12));
    }

    [EngineFact]
    public void ALabelFollowsTheLanguageAndGetsItsOwnSizeBack()
    {
        var label = Show(new());
        var binding = label.SceneObject.Add(new Localized { LocalizationKey = "Test.One", _toUpper = true, Formatter = [3] });
        Step();
        Assert.Equal(("LEVEL 3", 20), (label.Text, label.FontSize));

        Catalog.ChangeLanguage("ru-RU");
        Assert.Equal(("УРОВЕНЬ 3", 12), (label.Text, label.FontSize));

        Catalog.ChangeLanguage("en");
        Assert.Equal(20, label.FontSize);

        binding.LocalizationKey = "Test.Missing";
        Assert.Equal(("", "Key: Test.Missing"), (label.Text, Assert.Single(TakeLog()).Message));
    }

    [EngineFact]
    public void ABindingThatWasNeverActiveKeepsTheSizeAndEndsWithItsObject()
    {
        var owner = new SceneObject();
        owner.SetActive(false);
        var label = owner.Add(new TextLabel { Font = Stub, FontSize = 30 });
        // The text reaches the label although the object is inactive, and without a Formatter the
        // {0} stays in it.
        owner.AddComponent<Localized>().LocalizationKey = "Test.One";

        owner.DestroyImmediately();
        // A binding that still listened here would put the Russian text and size 12 on the label.
        Catalog.ChangeLanguage("ru-RU");

        Assert.Equal(("Level {0}", 30), (label.Text, label.FontSize));
    }

    [EngineTheory]
    [InlineData("Test.One", "MultiplyLocalized not found")]
    [InlineData("Test.Missing", "Key: Test.Missing")]
    public void PartsAreDealtOutAndATextThatDoesNotFitChangesNothing(string badKey, string complaint)
    {
        TextLabel[] labels = [Show(new()), Show(new())];
        // PrepareText runs before the text is split at <next>, so only the last part ends in "!".
        var binding = new SceneObject().Add(new MultiplyLocalized { Labels = [.. labels], PrepareText = text => text + "!" });
        binding.LocalizationKey = "Test.Two";
        Catalog.ChangeLanguage("ru-RU");

        // Test.One has a single part for two labels, so neither is touched.
        binding.LocalizationKey = badKey;

        Assert.Equal([("а", 12), ("б!", 12)], labels.Select(label => (label.Text, label.FontSize)));
        Assert.Equal(complaint, Assert.Single(TakeLog()).Message);
    }
}
