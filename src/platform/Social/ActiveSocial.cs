namespace Modules.Platform.Social;

/// <summary>Where code that does not care which social platform it has finds the one in use.</summary>
public static class ActiveSocial
{
    public static ISocialPlatform? Platform { get; set; }
}
