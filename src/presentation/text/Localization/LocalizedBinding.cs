namespace Vantix.Presentation;

/// <summary>Shows the catalogue's text for a key, and again whenever the language changes.</summary>
public abstract class LocalizedBinding : Component
{
    bool _initialized;

    /// <summary>Setting it refreshes at once.</summary>
    public string? LocalizationKey
    {
        get;
        set
        {
            field = value;
            if (IsAttached) UpdateText();
        }
    }

    public virtual void UpdateText() => OnChangeLanguage(LocalizationCatalog.Instance);

    public abstract void OnChangeLanguage(LocalizationCatalog catalog);

    protected void Initialize()
    {
        if (!_initialized) LocalizationCatalog.Instance.LanguageChanged += Refresh;
        _initialized = true;
    }

    /// <summary>Null, with a warning, when the key has no text.</summary>
    protected (string Text, int FontSize)? FindEntry(LocalizationCatalog catalog)
    {
        if (catalog.GetEntry(LocalizationKey ?? "") is { Text: { } text } entry) return (text, entry.FontSize);

        Log.Warning($"Key: {LocalizationKey}");
        return null;
    }

    protected override void OnStart() => UpdateText();

    protected override void OnDestroy()
    {
        if (LocalizationCatalog.Exists) LocalizationCatalog.Instance.LanguageChanged -= Refresh;
    }

    void Refresh(LocalizationCatalog catalog)
    {
        // A binding that was never active is not told of its destruction.
        if (this.IsAlive()) OnChangeLanguage(catalog);
        else catalog.LanguageChanged -= Refresh;
    }
}
