/*
 * Splits one localized text and gives each label the part at its own index. UpdateText, called at
 * start and when the key is set, raises OnUpdateText afterwards; a language change goes straight
 * to OnChangeLanguage. Labels are only assigned here, and redraw in their own update.
 */
namespace Vantix.Presentation;

/// <summary>Deals the parts of one text, separated by "&lt;next&gt;", out to several labels.</summary>
public class MultiplyLocalized : LocalizedBinding
{
    const string Separator = "<next>";

    /// <summary>
    /// Sizes by label index, recorded once, from the first list of labels seen; 0 stands for a
    /// missing label.
    /// </summary>
    List<int>? startFontSizes;

    public event Action? OnUpdateText;

    public List<TextLabel?>? Labels { get; set; }

    /// <summary>Applied to the text before it is split.</summary>
    public Func<string, string>? PrepareText { get; set; }

    public override void UpdateText()
    {
        base.UpdateText();
        OnUpdateText?.Invoke();
    }

    public override void OnChangeLanguage(LocalizationCatalog catalog)
    {
        Initialize();
        // Must come before any size is overwritten; it also catches labels that were assigned
        // after creation.
        RecordFontSizes();
        if (Labels is null || string.IsNullOrEmpty(LocalizationKey) || FindEntry(catalog) is not var (text, fontSize)) return;

        var parts = Split(text);
        // Empty parts count: "A<next><next>B" needs three labels. On a mismatch no label is
        // touched.
        if (parts.Length != Labels.Count)
        {
            Log.Error("MultiplyLocalized not found");
            return;
        }

        for (var i = 0; i < parts.Length; i++)
        {
            var label = Labels[i];
            if (!label.IsAlive()) continue;

            label.Text = parts[i];
            // A positive size from the catalogue wins. Otherwise the recorded size returns, so
            // that one language's size does not linger in the next; an index beyond the recorded
            // list keeps its current size.
            if (fontSize > 0) label.FontSize = fontSize;
            else if (i < startFontSizes?.Count) label.FontSize = startFontSizes[i];
        }
    }

    /// <summary>The parts of a prepared text, empty ones included.</summary>
    protected string[] Split(string text) => (PrepareText?.Invoke(text) ?? text).Split(Separator);

    protected override void OnCreate() => RecordFontSizes();

    void RecordFontSizes() => startFontSizes ??= Labels?.ConvertAll(label => label?.FontSize ?? 0);
}
