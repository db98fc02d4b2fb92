/*
 * Shows the player's options and closes with a callback to whoever opened the screen. Show sends
 * that callback along as the scene's data, OnLoaded keeps it, and Close hands it to the out
 * transition. OnStart fills in the switches from Player and ties each press to a change of that
 * record. Close and the terms dialog turn touch off for the whole game, and EndAnimation turns it
 * on again.
 */
using Modules.General;
using Vantix;
using Vantix.Presentation;

namespace Mosaikon;

/// <summary>The settings screen. Every switch changes the player's record at once.</summary>
public sealed class Settings : SceneScreen, ISelfAnimatible
{
    const float TouchDelayAfterTerms = 0.5f;

    internal TriggerScaleButton _ecoModeButton = null!;
    internal TriggerScaleButton _soundButton = null!;
    internal TriggerScaleButton _musicButton = null!;
    internal TriggerScaleButton _tapticButton = null!;
    internal TriggerScaleButton _hintsButton = null!;
    internal TriggerScaleButton _lightModeButton = null!;
    internal Button _closeButton = null!;
    internal Button _changeLanguageButton = null!;
    internal TextLabel _version = null!;
    internal TextLabel _changeLanguageText = null!;

    SceneLoadedHandler? _onCompleted;
    PopupMessage? _popupMessage;

    /// <summary>Raised when the screen comes, and again when it goes.</summary>
    public static event Action? OnSettingsOpen;

    static LocalizationCatalog Catalog => LocalizationCatalog.Instance;

    /// <summary>Opens the screen, and calls back when it has been closed again.</summary>
    public static void Show(SceneLoadedHandler? onCompleted) =>
        SceneManager.Instance.LoadScene(new SelfAnimatibleInTransition(SceneNames.Settings, onCompleted));

    /// <summary>
    /// Data of another type, or none, leaves the callback null.
    /// </summary>
    public override void OnLoaded(object? data) => _onCompleted = data as SceneLoadedHandler;
    public override void OnBackButtonPressed() => Close();

    public void Close()
    {
        // The button and touch go off before unloading starts, so that further taps do not reach a
        // screen that is leaving.
        SetButtonsEnabled(false);
        Game.Instance.ActiveTouch = false;
        SceneManager.Instance.UnloadScene(new SelfAnimatibleOutTransition(SceneObject.Scene, _onCompleted));
    }

    public void AnimateIn(Action? onCompleted)
    {
        OnSettingsOpen?.Invoke();
        // With no callback, touch is left as it stands.
        if (onCompleted is not null) EndAnimation(onCompleted);
    }

    public void AnimateOut(Action? onCompleted)
    {
        OnSettingsOpen?.Invoke();
        // Touch comes back only when the closing animation has run, through EndAnimation.
        Game.Instance.CloseAnimation(true, () => EndAnimation(onCompleted));
    }

    public void SetButtonsEnabled(bool enabled) => _closeButton.IsPressEnabled = enabled;

    public void SetLanguageLabelToCurrent() =>
        _changeLanguageText.Text = Catalog.GetText("Language.NativeName").ToUpperInvariant();

    public void ShowPopupMessage(string key)
    {
        // While one message is alive, a request for another is dropped, so messages do not pile
        // up.
        if (!_popupMessage.IsAlive()) _popupMessage = PopupMessage.Create(Catalog.GetText(key), Transform.Root);
    }

    public void OnTermsAndPrivacy()
    {
        Game.Instance.ActiveTouch = false;
        UserConsentManager.Instance.ShowGdprWithoutConsentWithLanguage(RestoreTouchSoon, Catalog.Language);

        // Touch returns half a second after the terms dialog calls back, not at once.
        void RestoreTouchSoon() =>
            Modules.General.Scheduler.Instance.CallMethodWithDelay(this, () => EndAnimation(null), TouchDelayAfterTerms);
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetButtonsEnabled(true);
        SetLanguageLabelToCurrent();

        var player = Player.Instance;
        _tapticButton.SceneObject.SetActive(true);
        Bind(_ecoModeButton, player.EcoMode, SwitchEcoMode);
        // The lambda reads the property at each press, so it flips the present value and not the
        // one seen at start.
        Bind(_soundButton, player.SfxEnabled, () => player.SfxEnabled = !player.SfxEnabled);
        Bind(_musicButton, player.BgmEnabled, () => player.BgmEnabled = !player.BgmEnabled);
        Bind(_hintsButton, player.HintsEnabled, () => player.HintsEnabled = !player.HintsEnabled);
        Bind(_tapticButton, player.TapticEnabled, SwitchHaptics);
        Bind(_lightModeButton, player.LightMode, () => player.LightMode = !player.LightMode);

        _closeButton.OnPressed += (_, _) => Close();
        _changeLanguageButton.OnPressed += (_, _) => ChangeLanguageButton_OnPressed();
        _version.Text = "v " + AppProfile.Instance.ProductVersion;
    }

    static void EndAnimation(Action? onCompleted)
    {
        // The callback runs while touch is in whatever state it was left, and touch is on
        // afterwards whatever the callback did to it.
        onCompleted?.Invoke();
        Game.Instance.ActiveTouch = true;
    }

    /// <summary>
    /// Call this once for each button: a second handler would flip the value straight back.
    /// </summary>
    static void Bind(TriggerScaleButton button, bool isOn, Action flip)
    {
        button.Enabled = isOn;
        button.OnPressed += (_, _) => flip();
    }

    static void SwitchEcoMode()
    {
        Player.Instance.EcoMode = !Player.Instance.EcoMode;
        Polygon.SetGlobalShadow(false);
    }

    static void SwitchHaptics()
    {
        // The flipped value is worked out once and given to both records, which keeps them equal.
        VibrationManager.Instance.IsVibrationEnabled = Player.Instance.TapticEnabled = !Player.Instance.TapticEnabled;
        // PlayVibration asks the switch just set, so the player feels a tap on switching on and
        // nothing on switching off.
        VibrationManager.Instance.PlayVibration(HapticTypes.LightImpact);
    }

    void ChangeLanguageButton_OnPressed()
    {
        // The remainder wraps round: with three languages, index 2 leads to 0.
        Catalog.ChangeLanguage((Catalog.LanguageIndex + 1) % Catalog.Languages.Count);
        // The label is read from the catalog, so it must follow the change.
        SetLanguageLabelToCurrent();
    }
}
