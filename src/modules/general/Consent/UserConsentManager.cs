using Newtonsoft.Json;

namespace Modules.General;

/// <summary>Decides whether the player must consent to data processing, and remembers that they did. It has no window.</summary>
public sealed class UserConsentManager
{
    public const string GDPRSettingsFileName = "UserConsentSettings";
    public const string GDPRLocalizationFileName = "UserConsentLocalization";
    public const string PreferencesConsentKey = "cons";

    internal const string LogPrefix = "[Tavri User Consent Manager]";

    const float LookupTimeout = 1f;

    public static readonly Version ManagerVersion = new(2, 7, 0);

    static readonly bool release = true;

    readonly UserConsentSettings _userConsentSettings = Resources.Load<UserConsentSettings>(GDPRSettingsFileName) ?? new();
    readonly UserConsentLocalization _userConsentLocalization = UserConsentLocalization.Load();
    volatile bool _hasUserConsent;

    UserConsentManager() =>
        Log.Info($"{LogPrefix} {ManagerVersion.ToString(2)}{(release ? "" : $"rc{ManagerVersion.Build}")} version initialized!");

    public static UserConsentManager Instance => field ??= new();

    /// <summary>False in every run until <see cref="HandleGdpr"/> or <see cref="SetConsent"/>.</summary>
    public bool HasUserConsent => _hasUserConsent;

    /// <summary>Calls back if consent was given or is not needed.</summary>
    public async void HandleGdpr(Action? onConfirmed)
    {
        _hasUserConsent = CustomPrefs.GetInt(PreferencesConsentKey) > 0;

        var isRequired = await ConsentRequiredForUser();
        if (!isRequired && _userConsentSettings.SetConsentEvenIfNotShown) SetConsent();

        if (!isRequired || _hasUserConsent) onConfirmed?.Invoke();
        else ShowGdprScreen(onConfirmed, ignoreConsent: false);
    }

    public void SetConsent()
    {
        CustomPrefs.SetBool(PreferencesConsentKey, true, isSaveImmediately: true);
        _hasUserConsent = true;
    }

    public async Task<bool> ConsentRequiredForUser() =>
        _userConsentSettings.IgnoreCountry || _userConsentSettings.IsRequiredToShowForCountryCode(await GetCountry());

    /// <summary>The empty text when there is no endpoint, or no usable answer in time.</summary>
    public async Task<string> GetCountry()
    {
        if (_userConsentSettings.geolocationUrl.IsNullOrEmpty()) return "";

        using var request = WebRequest.Get(_userConsentSettings.geolocationUrl);
        var deadline = Time.Realtime + LookupTimeout;
        while (!request.IsDone && Time.Realtime < deadline) await Task.Yield();

        return request is { IsDone: true, Error: null } ? ReadCountry(request.Text) : "";
    }

    public void ShowGdprWithoutConsentWithLanguage(Action? callback, string languageIso)
    {
        _userConsentLocalization.SetLanguage(languageIso);
        ShowGdprWithoutConsent(callback);
    }

    /// <summary>With no window to show, it is as if it were closed at once. No consent is recorded.</summary>
    public void ShowGdprWithoutConsent(Action? callback) => callback?.Invoke();

    /// <summary>With no window to ask in, nothing is ever confirmed.</summary>
    public void ShowGdprScreen(Action? onConfirmed, bool ignoreConsent) { }

    static string ReadCountry(string json)
    {
        try
        {
            return JsonConvert.DeserializeObject<IpApiData>(json)?.country_code ?? "";
        }
        catch (JsonException)
        {
            return "";
        }
    }

    sealed record IpApiData(string? country_code);
}
