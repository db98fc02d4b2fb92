using System.Runtime.InteropServices;

namespace Facetra.TestKit;

/// <summary>Sends a window the message that a window manager's close button would; xdotool can only destroy it.</summary>
static class CloseButton
{
    const int ClientMessage = 33;
    const int WordsPerEvent = 24;
    const int BitsPerItem = 32;

    /// <summary>False when the window was gone.</summary>
    public static bool Press(string screen, long window)
    {
        using var display = new XDisplay(screen);
        var message = new long[WordsPerEvent];
        (message[0], message[4], message[6]) = (ClientMessage, window, BitsPerItem);
        (message[5], message[7]) = (display.Atom("WM_PROTOCOLS"), display.Atom("WM_DELETE_WINDOW"));
        _ = XSendEvent(display.Handle, window, 0, 0, message);
        return !display.MetAGoneWindow();
    }

    [DllImport(XDisplay.X11)]
    static extern int XSendEvent(nint display, long window, int propagate, long mask, long[] message);
}
