using System.Runtime.InteropServices;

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
}
