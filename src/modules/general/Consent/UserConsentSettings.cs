namespace Modules.General;

/// <summary>Where, and with which links, the player is asked for consent.</summary>
public sealed class UserConsentSettings : Asset
{
    public bool ignoreIosGDPR;
    public bool ignoreIosATT;
    public bool useCustomLocalizationForAndroidGDPR;
    public string termsLink = "";
    public string privacyLink = "";
    public bool setConsentEvenIfNotShown;
    public bool ignoreCountry;
    public string[] countryCodesForShowing = [];
    public Template? popupTemplate;

    /// <summary>Answers a GET with a JSON object that has a "country_code". While it is empty, nobody is asked.</summary>
    public string geolocationUrl = "";

    public bool IgnoreIosGdpr => ignoreIosGDPR;
    public bool IgnoreIosATT => ignoreIosATT;
    public string TermsLink => termsLink;
    public string PrivacyLink => privacyLink;
    public bool SetConsentEvenIfNotShown => setConsentEvenIfNotShown;
    public bool IgnoreCountry => ignoreCountry;
    public Template? PopupTemplate => popupTemplate;

    /// <summary>An unknown country is treated like the strictest one.</summary>
    public bool IsRequiredToShowForCountryCode(string? countryCode) =>
        countryCode.IsNullOrEmpty() || countryCodesForShowing.Contains(countryCode);
}
