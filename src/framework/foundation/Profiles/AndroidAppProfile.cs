/// <summary>The application on Android, in any store.</summary>
public class AndroidAppProfile : AppProfile
{
    public int BundleVersionCode = 1;

    public string GetSharedFilesProviderAuthorities()
    {
        var authorities = $"{BundleId}.vantix.sharedfilesprovider";
        Log.Info(authorities);
        return authorities;
    }
}
