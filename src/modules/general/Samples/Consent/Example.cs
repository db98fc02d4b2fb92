namespace Modules.General.Samples;

/// <summary>Shows how to learn the device's language, and to ask for consent.</summary>
public sealed class Example : TestUserConsent
{
    protected override void OnStart()
    {
        base.OnStart();
        Log.Info($"{UserConsentManager.LogPrefix} Lang ISO {_userConsentLocalization.GetLanguageIso()}");
    }
}
