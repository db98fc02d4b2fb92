namespace Modules.Platform;

/// <summary>The player's country, which on Android is a fixed answer.</summary>
public sealed class QxCountryCodeRegister : Component
{
    public static string LocalPlayerCountryCode => "BY";
}
