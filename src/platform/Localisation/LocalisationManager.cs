/*
 * Looks up texts by key and supplies fonts for the current language. ChangeLanguage picks an
 * asset, swaps the keys file and fonts, and then raises OnLanguageChanged. The texts are parsed
 * only when first read after a swap, while the default fonts are matched on creation, because the
 * current fonts are padded to their count.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Modules.Platform;

/// <summary>The legacy localiser: a comma-separated keys file and a list of fonts for each language.</summary>
public sealed class LocalisationManager : SingletonComponent<LocalisationManager>
{
    /// <summary>
    /// A comma or line break inside a text would split the cell, so the file holds these tags and
    /// ReadTexts puts the characters back after the split.
    /// </summary>
    const string LineTag = "%tag_line%";
    const string CommaTag = "%tag_comma%";

    public LanguageAsset defaultLanguageAsset;
    public List<LanguageAsset> otherLanguagesAssets = [];

    /// <summary>The fonts to choose from. Only their names matter here, so any asset will do.</summary>
    public List<Asset> fontsData = [];

    LanguageAsset currentLanguageAsset;
    TextAsset? keysFile;
    Dictionary<string, string>? internal_allTexts;
    List<Asset> defaultLanguageFonts = [];
    List<Asset> currentLanguageFonts = [];

    public static event Action? OnLanguageChanged;

    public string? CurrentLanguageAssetLanguageName => currentLanguageAsset.languageName;
    public List<CultureInfo>? CurrentLanguageAssetLanguages => currentLanguageAsset.languages;
    public Dictionary<string, string> AllTexts => internal_allTexts ??= ReadTexts();

    public TextAsset? KeysFile
    {
        get => keysFile;
        set
        {
            // Dropping the parsed texts makes AllTexts read the new file on its next use. Setting
            // the same file again keeps them.
            if (value != keysFile) internal_allTexts = null;
            keysFile = value;
        }
    }

    public List<Asset> DefaultLanguageFonts
    {
        get
        {
            // An empty result is not remembered as final: the match is tried again on the next
            // read.
            if (defaultLanguageFonts is [] && defaultLanguageAsset is { languages: { }, textAsset: { }, fontsAsset: { } file })
                defaultLanguageFonts = MatchFonts(file);
            return defaultLanguageFonts;
        }
    }

    /// <summary>The last font is repeated, so that each default font has a counterpart at its index.</summary>
    public List<Asset> CurrentLanguageFonts
    {
        get => currentLanguageFonts;
        set
        {
            // The caller's own list is kept and padded in place. With three default fonts, [X, Y]
            // becomes [X, Y, Y]; an empty list has no last font to repeat and stays empty.
            currentLanguageFonts = value;
            while (value.Count > 0 && value.Count < DefaultLanguageFonts.Count) value.Add(value[^1]);
        }
    }

    /// <summary>The text for a key. Anything else, and everything while there is no localiser, comes back unchanged.</summary>
    [return: NotNullIfNotNull(nameof(source))]
    public static string? LocalizedStringOrSource(string? source) =>
        source is not null && InstanceIfExist is { } localiser ? localiser.GetTextByKey(source) : source;

    /// <summary>
    /// A missing key comes back as its own text. A null key throws, which is why
    /// LocalizedStringOrSource filters it out.
    /// </summary>
    public string GetTextByKey(string key) => AllTexts.GetValueOrDefault(key, key);

    public void ChangeLanguage(CultureInfo currentLanguage)
    {
        // The default asset comes first, so it wins over others that serve the same language, and
        // it also steps in when none does.
        var candidate = otherLanguagesAssets.Prepend(defaultLanguageAsset)
            .FirstOrDefault(asset => asset.Serves(currentLanguage), defaultLanguageAsset);
        // The lists are compared by reference. Before the first change the current one is null, so
        // any asset with a list passes.
        if (candidate.languages == currentLanguageAsset.languages) return;

        currentLanguageAsset = candidate;
        KeysFile = candidate.textAsset;
        // Without a fonts file the previous language's fonts stay. Texts and fonts are both in
        // place before subscribers hear of the change.
        if (candidate.fontsAsset is { } fontsFile) CurrentLanguageFonts = MatchFonts(fontsFile);
        OnLanguageChanged?.Invoke();
    }

    protected override void OnCreate()
    {
        // Read only for the getter's side effect, which matches the default fonts.
        _ = DefaultLanguageFonts;
        base.OnCreate();
    }

    Dictionary<string, string> ReadTexts()
    {
        Dictionary<string, string> texts = [];
        if (keysFile is null) return texts;

        var grid = CSVReader.SplitCsvGrid(keysFile.Text);
        for (var row = 0; row < grid.GetUpperBound(1); row++)
        {
            // The grid is indexed by column, then row: column 0 holds the key and column 1 its
            // text.
            if (grid[0, row] is not { Length: > 0 } key) continue;

            // The first text for a key wins. A key without text is left out, so looking it up
            // returns the key.
            if (texts.ContainsKey(key)) CustomDebug.LogError($"KEY ALLREADY EXISTS = {key}");
            else if (grid[1, row] is not { Length: > 0 } text) CustomDebug.LogWarning($"Null ref in key : {key}");
            else texts.Add(key, text.Replace(LineTag, "\n").Replace(CommaTag, ","));
        }
        return texts;
    }

    /// <summary>
    /// A row "Title" finds the asset named "Title data". Rows without a match are dropped, so later
    /// fonts move up an index.
    /// </summary>
    List<Asset> MatchFonts(TextAsset fontsFile) =>
    [
        .. CSVReader.SplitCsvGridByRows(fontsFile.Text)
            .Select(row => fontsData.Find(font => font.Name == $"{row} data"))
            .OfType<Asset>(),
    ];
}
