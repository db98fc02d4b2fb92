/// <summary>The application as one store knows it.</summary>
public abstract class AppProfile : Vantix.Application.AppProfile
{
    /// <summary>A new profile every time, filled from the build.</summary>
    public static new AppProfile Instance => new GooglePlayAppProfile { BundleId = App.Identifier, ProductVersion = App.Version };

    public static AndroidAppProfile Android => (AndroidAppProfile)Instance;
    public static GooglePlayAppProfile GooglePlay => (GooglePlayAppProfile)Instance;
    public static IosAppProfile Ios => (IosAppProfile)Instance;

    /// <summary>The store page of the app with that identifier, or of this app. Null where there is no store.</summary>
    public virtual string? GetApplicationPageUrl(AppUrlType urlType, string? storeIdentifier = null) => null;

    public virtual string? GetApplicationReviewPageUrl(AppUrlType urlType, string? storeIdentifier = null) => null;

    private protected static string Escaped(string? storeIdentifier, string? own) =>
        Uri.EscapeDataString(string.IsNullOrEmpty(storeIdentifier) ? own ?? "" : storeIdentifier);
}
