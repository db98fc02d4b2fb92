namespace Modules.General.Samples;

/// <summary>Shows how to ask for consent.</summary>
public class TestUserConsent : Component
{
    protected UserConsentLocalization _userConsentLocalization = null!;

    protected override void OnStart()
    {
        _userConsentLocalization = UserConsentLocalization.Load();
        UserConsentManager.Instance.HandleGdpr(static () => { });
    }
}
