/// <summary>The application on Google Play.</summary>
[Vantix.Application.AppProfileEntry("Google Play")]
public class GooglePlayAppProfile : AndroidAppProfile
{
    public override string GetApplicationPageUrl(AppUrlType urlType, string? storeIdentifier = null)
    {
        // The platform's default here is the store app, so of the named values only Http gives the
        // browser page. Identifier "com.a.b" ends the address in "details?id=com.a.b".
        var opensStoreApp = urlType is AppUrlType.PlatformDefault or AppUrlType.AppLink;
        var page = opensStoreApp ? "market://details" : "http://play.google.com/store/apps/details";
        return $"{page}?id={Escaped(storeIdentifier, BundleId)}";
    }

    /// <summary>
    /// Reviews have no address of their own here; the app's page serves for both.
    /// </summary>
    public override string GetApplicationReviewPageUrl(AppUrlType urlType, string? storeIdentifier = null) =>
        GetApplicationPageUrl(urlType, storeIdentifier);
}
