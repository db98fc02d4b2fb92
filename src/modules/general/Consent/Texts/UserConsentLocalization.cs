/*
 * Picks the consent window's texts for one language and hands them out ready for display. The text
 * getters go through Current, which looks up the entry for CurrentLanguage. That code is read from
 * the device on first use and then kept until SetLanguage replaces it. When no entry matches,
 * Current switches the whole object to English, so later calls stay there.
 */
using static Modules.General.UserConsentManager;

namespace Modules.General;

/// <summary>The consent window's texts in all languages. It starts in the device's language.</summary>
public sealed class UserConsentLocalization : Asset
{
    public const string EnglishIso = "en-US";

    /// <summary>
    /// From this level on the locale comes from the configuration's locale list, below it from
    /// java.util.Locale.
    /// </summary>
    const int FirstApiWithLocaleList = 24;
    const int ButtonLineLength = 18;

    public UserConsentLanguage[] localizations = [UserConsentLanguage.English];

    /// <summary>
    /// Null until the first read of CurrentLanguage or a call to SetLanguage, so a language set
    /// beforehand spares the device lookup.
    /// </summary>
    string? currentLanguage;

    /// <summary>In lower case.</summary>
    public string CurrentLanguage => currentLanguage ??= GetLanguageIso();

    UserConsentLanguage Current
    {
        // Reading can change state: a miss sets the language to English. If the array has no
        // English entry either, the built-in texts are returned and each further read logs the
        // error again.
        get
        {
            if (GetLocalization() is { } found) return found;

            // Logged before SetLanguage, which would replace the code that the message reports.
            Log.Error($"{LogPrefix} Can't find language with iso {CurrentLanguage}!");
            SetLanguage(EnglishIso);
            return GetLocalization() ?? UserConsentLanguage.English;
        }
    }

    /// <summary>The game's texts, or else the built-in English ones.</summary>
    public static UserConsentLocalization Load() => Resources.Load<UserConsentLocalization>(GDPRLocalizationFileName) ?? new();

    public void SetLanguage(string languageIso) => currentLanguage = languageIso.ToLowerInvariant();

    /// <summary>The entry of the current language and country, or else of the language alone.</summary>
    public UserConsentLanguage? GetLocalization() =>
        Array.Find(localizations, entry => entry.languageIso.Equals(CurrentLanguage, StringComparison.OrdinalIgnoreCase))
        ?? Array.Find(localizations, entry => entry.FallbackIso(CurrentLanguage));

    public bool IsOverflowRequired() => Current.GoesOverflow;
    public bool GetIsHindi() => Current.IsHindi;
    public bool GetIsThai() => Current.IsThai;

    public string GetGDPRHeaderLocalized(bool fromSettings = false) => Current.Header(fromSettings);
    public string GetGDPRDescriptionLocalized(bool fromSettings = false) => Current.Description(fromSettings);
    public string GetAcceptText(bool fromSettings = false) => Current.Accept(fromSettings);
    public string GetGDPRTermsButtonTextLocalized(bool forceNotNative = false) => FitButton(Current.Terms(forceNotNative));
    public string GetGDPRPrivacyButtonTextLocalized(bool forceNotNative = false) => FitButton(Current.Privacy(forceNotNative));

    /// <summary>
    /// Asks the device anew, so neither SetLanguage nor the fall back to English shows here.
    /// </summary>
    public string GetCurrentLanguage() => GetLanguageIso();

    /// <summary>The device's language and country, such as "en-us".</summary>
    public string GetLanguageIso()
    {
        if (DeviceLocale() is not { } locale)
        {
            Log.Error($"{LogPrefix} locale null");
            return EnglishIso.ToLowerInvariant();
        }

        // The hyphen in the middle ensures two pieces, so the range can't fail. Without a country
        // "en" gives "en-", which finds its entry through the language-only search.
        var code = string.Join('-', $"{locale.Call<string>("getLanguage")}-{locale.Call<string>("getCountry")}".Split('-')[..2]);
        var iso = code.ToLowerInvariant();
        Log.Info($"{LogPrefix} Android lang: {code}");
        Log.Info($"{LogPrefix} Lang ISO {iso}");
        return iso;
    }

    public int AndroidApiVersion()
    {
        var level = new JavaClass("android.os.Build$VERSION").Get<int>("SDK_INT");
        Log.Info($"{LogPrefix} Android system ver: {level}");
        return level;
    }

    JavaObject? DeviceLocale()
    {
        if (AndroidApiVersion() < FirstApiWithLocaleList)
            return new JavaClass("java.util.Locale").Call<JavaObject?>("getDefault");

        if (JavaObject.CurrentActivity is { } activity)
            return activity.Call<JavaObject>("getResources").Call<JavaObject>("getConfiguration")
                .Call<JavaObject>("getLocales").Call<JavaObject?>("get", 0);

        Log.Error($"{LogPrefix} Android current activity is null");
        return null;
    }

    /// <summary>
    /// At 18 characters or more the last space becomes a line break. "Privacy policy" has 14 and
    /// stays on one line.
    /// </summary>
    static string FitButton(string text) => text.Length >= ButtonLineLength ? text.ReplaceLastOccurrence(" ", "\n") : text;
}
