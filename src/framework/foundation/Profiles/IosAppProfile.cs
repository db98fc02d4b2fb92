/// <summary>The application on iOS.</summary>
[Vantix.Application.AppProfileEntry("iOS")]
public class IosAppProfile : AppProfile
{
    public string ProductDisplayName = "";
    public string ProductAppleId = "";
    public int BuildNumber;
    public bool ReceiveMemoryWarnings = true;

    /// <summary>
    /// The URL type changes nothing here: both pages are web addresses and differ only in their
    /// query.
    /// </summary>
    public override string GetApplicationPageUrl(AppUrlType urlType, string? storeIdentifier = null) =>
        $"{Page(storeIdentifier)}?mt=8";

    public override string GetApplicationReviewPageUrl(AppUrlType urlType, string? storeIdentifier = null) =>
        $"{Page(storeIdentifier)}?action=write-review";

    /// <summary>
    /// Store identifiers follow the letters "id" directly, so "123" gives "id123". Without an
    /// argument, ProductAppleId is used.
    /// </summary>
    string Page(string? storeIdentifier) => $"https://apps.apple.com/app/id{Escaped(storeIdentifier, ProductAppleId)}";
}
