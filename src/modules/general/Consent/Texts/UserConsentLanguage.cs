namespace Modules.General;

/// <summary>
/// The consent window's texts in one language, ready for a label that only runs left to right. There are no native
/// strings to prefer here, so they come from the settings whatever the flag says.
/// </summary>
public sealed class UserConsentLanguage
{
    public const string ArabicIso = "ar";
    public const string ThaiIso = "th";
    public const string HebrewIso = "he";
    public const string HindiIso = "hi";

    const string HebrewDescription = "כדי להמשיך, יש לאשר את תנאי השימוש ואת מדיניות הפרטיות.";
    const int DescriptionLineLength = 40;

    public string languageIso = "";
    public string GDPRDescription = "";
    public string GDPRAcceptButton = "";
    public string GDPRHeader = "";
    public string GDPRTermsButton = "";
    public string GDPRPrivacyButton = "";

    public static UserConsentLanguage English => new()
    {
        languageIso = UserConsentLocalization.EnglishIso,
        GDPRHeader = "Your privacy",
        GDPRDescription = "To go on, please accept the terms of use and the privacy policy.",
        GDPRAcceptButton = "Accept",
        GDPRTermsButton = "Terms of use",
        GDPRPrivacyButton = "Privacy policy",
    };

    public bool IsArabic => FallbackIso(ArabicIso);
    public bool IsHindi => FallbackIso(HindiIso);
    public bool IsHebrew => FallbackIso(HebrewIso);
    public bool IsThai => FallbackIso(ThaiIso);
    public bool GoesOverflow => IsArabic || IsHebrew;

    /// <summary>Whether the code is of this language, in any country.</summary>
    public bool FallbackIso(string iso) =>
        languageIso.Split('-')[0].Equals(iso.Split('-')[0], StringComparison.OrdinalIgnoreCase);

    public string Header(bool fromSettings = false) => ForDisplay(GDPRHeader);
    public string Accept(bool fromSettings = false) => ForDisplay(GDPRAcceptButton);
    public string Terms(bool fromSettings = false) => ForDisplay(GDPRTermsButton);
    public string Privacy(bool fromSettings = false) => ForDisplay(GDPRPrivacyButton);

    /// <summary>A reversed text is broken into lines beforehand, or the label would show its last line first.</summary>
    public string Description(bool fromSettings = false) => GoesOverflow
        ? string.Join('\n', Lines(IsHebrew ? HebrewDescription : GDPRDescription).Select(ForDisplay))
        : ForDisplay(GDPRDescription);

    string ForDisplay(string text) =>
        (GoesOverflow ? TextRtlConverter.SwitchRTL(IsArabic ? ArabicShaper.Shape(text) : text) : text).Trim();

    static List<string> Lines(string text)
    {
        List<string> lines = [];
        foreach (var word in text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (lines is [.., var last] && last.Length + word.Length < DescriptionLineLength) lines[^1] += $" {word}";
            else lines.Add(word);
        }

        return lines;
    }
}
