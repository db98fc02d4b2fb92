using System.Globalization;

namespace Facetra.Engine;

/// <summary>The running program, and its dealings with the system around it.</summary>
public static class App
{
    public const string ProductName = "Facetra";
    public const string Identifier = "org.vantix.facetra";

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static HostFolders Folders => GameLoop.Host.Folders;
    public static ISystemServices System => GameLoop.Host.System;
    public static CultureInfo Locale => System.Locale;
    public static Reachability InternetReachability => System.Reachability;

    /// <summary>How often the host draws at most. The game steps at <see cref="Time.StepsPerSecond"/> regardless.</summary>
    public static int TargetFrameRate { get; set; } = Time.StepsPerSecond;

    internal static bool IsQuitRequested { get; private set; }

    /// <summary>Quits at the end of this frame.</summary>
    public static void Quit() => IsQuitRequested = true;

    /// <summary>Hands a web or mail link to the system. Anything else could start a program, and is refused.</summary>
    public static bool OpenUrl(string? url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Warning($"Only http, https and mailto links can be opened, not '{url}'.");
            return false;
        }

        System.OpenLink(link);
        return true;
    }
}
