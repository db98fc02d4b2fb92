using System.Globalization;

namespace Vantix.Presentation;

/// <summary>Binds one label to one text.</summary>
public class Localized : LocalizedBinding
{
    /// <summary>Null means the label on the same object.</summary>
    public TextLabel? _label;

    public bool _toUpper;
    public bool _forceToRebuildLabel;

    int? startFontSize;

    /// <summary>The arguments for a text that contains "{0}".</summary>
    public object[]? Formatter { get; set; }

    public override void OnChangeLanguage(LocalizationCatalog catalog)
    {
        Initialize();
        if (FindLabel() is not { } label) return;

        if (string.IsNullOrEmpty(LocalizationKey) || FindEntry(catalog) is not var (text, fontSize))
        {
            label.Text = "";
            return;
        }

        if (_toUpper) text = text.ToUpperInvariant();
        if (Formatter is not null && text.Contains("{0}")) text = string.Format(CultureInfo.InvariantCulture, text, Formatter);
        label.FontSize = fontSize >= 0 ? fontSize : startFontSize!.Value;
        label.Text = text;

        if (_forceToRebuildLabel) label.ForceRebuildAndUpdate();
        else label.Update();
    }

    protected override void OnCreate() => FindLabel();

    /// <summary>Notes the label's own size on first sight, since a key may be set before the object is ever active.</summary>
    TextLabel? FindLabel()
    {
        _label ??= GetComponent<TextLabel>();
        startFontSize ??= _label?.FontSize;
        return _label;
    }
}
