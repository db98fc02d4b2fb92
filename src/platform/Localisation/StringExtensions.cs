namespace Modules.Platform;

/// <summary>The short way to the game's texts.</summary>
public static class StringExtensions
{
    public static string Localize(this string key) => LocalizationCatalog.Instance.GetText(key);
}
