using System.Globalization;

namespace Facetra.Desktop;

/// <summary>The services of the user's desktop.</summary>
sealed class DesktopSystem(Window window) : ISystemServices
{
    readonly Lazy<NetworkWatch> network = new();

    /// <summary>The bare "C" locale names no language, nor does any locale where the runtime has no ICU.</summary>
    public CultureInfo Locale =>
        CultureInfo.CurrentUICulture is { Name: not "" } named ? named : Cultures.Named("en-US");

    public Reachability Reachability => network.Value.IsConnected ? Reachability.ViaLocalNetwork : Reachability.NotReachable;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void OpenLink(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri)) Log.Warning($"The link {link} could not be opened: {SDL_GetError()}");
    }

    /// <summary>A desktop has nothing to shake.</summary>
    public void Vibrate(HapticKind kind) { }

    public void ShowMessageBox(string title, string message, IReadOnlyList<string> buttons, Action<int> answer) =>
        MainThread.Post(() => answer(MessageBox.Show(window, title, message, buttons)));

    public void PickImageFile(Action<FilePick> answer) => MainThread.Post(() => ImageDialog.Show(window, answer));
}
