namespace Modules.Platform;

/// <summary>Shows a web page. Here that is the browser's job, which picks its own title.</summary>
public sealed class QxApplicationWebViewController : Component
{
    public static void ShowUrlInApplication(string url, string? title) => App.OpenUrl(url);
}
