namespace Facetra.AndroidStandIn;

/// <summary>The user's language and country.</summary>
[JavaName("java.util.Locale")]
public sealed class JavaLocale
{
    public JavaLocale GetDefault() => this;
    public string GetLanguage() => App.Locale.TwoLetterISOLanguageName;

    /// <summary>Empty for a locale that names none.</summary>
    public string GetCountry() => App.Locale.Name.Split('-').Skip(1).FirstOrDefault(part => part.Length == 2) ?? "";
}
