using System.Globalization;

namespace Modules.Platform;

/// <summary>The texts and fonts that serve some languages.</summary>
/// <param name="fontsAsset">One font name in each row.</param>
/// <param name="textAsset">The keys file: a key and its text in each row.</param>
public record struct LanguageAsset(
    List<CultureInfo>? languages, TextAsset? fontsAsset, TextAsset? textAsset, string? languageName)
{
    /// <summary>A language also serves its regional forms.</summary>
    public readonly bool Serves(CultureInfo language) =>
        languages is not null && (languages.Contains(language) || languages.Contains(language.Parent));
}
