using System.Runtime.InteropServices;
using System.Text;

namespace Facetra.Desktop;

/// <summary>The system's message box. The game stands still while it is up.</summary>
static unsafe class MessageBox
{
    const int Dismissed = -1;

    public static int Show(Window window, string title, string message, IReadOnlyList<string> buttons)
    {
        nint[] texts = [.. buttons.Append(title).Append(message).Select(Marshal.StringToCoTaskMemUTF8)];
        var choices = stackalloc SDL_MessageBoxButtonData[buttons.Count];
        for (var i = 0; i < buttons.Count; i++) choices[i] = new() { buttonID = i, text = (byte*)texts[i] };

        var box = new SDL_MessageBoxData
        {
            flags = SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION | SDL_MessageBoxFlags.SDL_MESSAGEBOX_BUTTONS_LEFT_TO_RIGHT,
            window = window.Handle,
            title = (byte*)texts[^2],
            message = (byte*)texts[^1],
            numbuttons = buttons.Count,
            buttons = choices,
        };
        var pressed = Dismissed;
        bool wasShown = SDL_ShowMessageBox(&box, &pressed);
        foreach (var text in texts) Marshal.FreeCoTaskMem(text);

        if (!wasShown) Log.Warning($"The message '{message}' could not be shown: {SDL_GetError()}");
        return wasShown ? pressed : Dismissed;
    }

    /// <summary>
    /// A box of its own, with or without a window of the game, that stands until it is dismissed. Without a display there is
    /// none, and nothing waits.
    /// </summary>
    public static void ShowAlone(string message)
    {
        if (!HasDisplay) return;

        Window.ChooseVideoDriver(overNamed: true);
        _ = SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, App.ProductName, Wrap(message), null);
    }

    /// <summary>
    /// The box breaks lines only where the text does, and is cut at the screen's edge: a long sentence is broken between
    /// words, and a word too long for a line, such as a path, wherever it has to be.
    /// </summary>
    static string Wrap(string text, int lineLength = 64)
    {
        var lines = new List<string>();
        var line = new StringBuilder();
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Length > 0 && line.Length + 1 + word.Length > lineLength)
            {
                lines.Add(line.ToString());
                line.Clear();
            }
            if (line.Length > 0) line.Append(' ');
            line.Append(word);
            for (; line.Length > lineLength; line.Remove(0, lineLength)) lines.Add(line.ToString(0, lineLength));
        }
        if (line.Length > 0) lines.Add(line.ToString());
        return string.Join('\n', lines);
    }

    /// <summary>Only on Linux does the environment have to name one.</summary>
    static bool HasDisplay => !OperatingSystem.IsLinux()
        || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }
        || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
}
