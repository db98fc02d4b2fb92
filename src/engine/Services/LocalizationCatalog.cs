using System.Text.Json;

namespace Facetra.Engine;

/// <summary>
/// The game's texts. Every file in "Texts" holds keys with their languages side by side:
/// <c>"Common.OK": { "en": "OK", "ru-RU": { "text": "Хорошо", "size": 40 } }</c>.
/// </summary>
public sealed class LocalizationCatalog
{
    static LocalizationCatalog? instance;

    readonly Dictionary<(string Key, string Language), LocalizedEntry> entries = [];

    LocalizationCatalog()
    {
        var folder = Path.Combine(App.Folders.Content, "Texts");
        if (!Directory.Exists(folder)) return;

        foreach (var file in Directory.GetFiles(folder, "*.json")) Read(file);
    }

    public event Action<LocalizationCatalog>? LanguageChanged;

    public static LocalizationCatalog Instance => instance ??= new();
    public static bool Exists => instance is not null;

    /// <summary>The index of a language is stored in the preferences, so new ones go last.</summary>
    public IReadOnlyList<string> Languages { get; } = ["en", "ru-RU"];

    public int LanguageIndex { get; private set; }
    public string Language => Languages[LanguageIndex];
    public IEnumerable<string> Keys => entries.Keys.Select(entry => entry.Key).Distinct();

    public LocalizedEntry? GetEntry(string key) => GetEntry(key, Language);
    public LocalizedEntry? GetEntry(string key, string language) => entries.GetValueOrDefault((key, language));
    public void SetEntry(string key, string language, LocalizedEntry entry) => entries[(key, language)] = entry;

    /// <summary>The text in the current language. A missing one is logged, and its key stands in for it.</summary>
    public string GetText(string key)
    {
        if (GetEntry(key)?.Text is { } text) return text;

        Log.Warning($"There is no text '{key}' in '{Language}'.");
        return key;
    }

    public void ChangeLanguage(string code) => ChangeLanguage(Languages.ToList().IndexOf(code));

    /// <summary>An unknown language means the first one.</summary>
    public void ChangeLanguage(int index)
    {
        LanguageIndex = (uint)index < Languages.Count ? index : 0;
        LanguageChanged?.Invoke(this);
    }

    void Read(string file)
    {
        using var document = JsonDocument.Parse(File.ReadAllBytes(file));
        foreach (var key in document.RootElement.EnumerateObject())
            foreach (var language in key.Value.EnumerateObject())
                SetEntry(key.Name, language.Name, ToEntry(language.Value));
    }

    static LocalizedEntry ToEntry(JsonElement value) => value.ValueKind == JsonValueKind.Object
        ? new(value.GetProperty("text").GetString(), value.GetProperty("size").GetInt32())
        : new(value.GetString());
}
