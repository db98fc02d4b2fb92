/*
 * Keeps the running host in one static property: attaching refuses a second, different host, and
 * detaching clears the property only for the host that it holds.
 */
namespace Modules.Vantix;

/// <summary>Holds the one running host.</summary>
public static class AppHost
{
    public static IAppHost? Instance { get; set; }

    internal static IAppHost Attached => Instance ?? throw new InvalidOperationException("No application host is attached.");

    public static IAppHostBuilder CreateDefault() => new CommonAppHostBuilder().AddStorageService();

    public static void AttachAppHost(IAppHost? host)
    {
        if (host is not null && Instance is not null && host != Instance)
            throw new InvalidOperationException("Another application host is already active.");

        // Attaching the same host again changes nothing, and null empties the property.
        Instance = host;
    }

    public static void DetachAppHost(IAppHost host)
    {
        if (host == Instance) Instance = null;
        else Log.Warning("Failed to detach application host because it is not attached.");
    }
}
