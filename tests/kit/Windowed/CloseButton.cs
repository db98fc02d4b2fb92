using System.Runtime.InteropServices;

namespace Facetra.TestKit;

/// <summary>Sends a window the message that a window manager's close button would; xdotool can only destroy it.</summary>
static class CloseButton
{
    const string X11 = "libX11.so.6";
    const int ClientMessage = 33;
    const int WordsPerEvent = 24;
    const int BitsPerItem = 32;

    static readonly Lock OneAtATime = new();

    public static void Press(string screen, long window)
    {
        using var turn = OneAtATime.EnterScope();
        var display = XOpenDisplay(screen);
        var message = new long[WordsPerEvent];
        (message[0], message[4], message[6]) = (ClientMessage, window, BitsPerItem);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        _ = XSendEvent(display, window, 0, 0, message);
        _ = XCloseDisplay(display);
    }

    [DllImport(X11)] static extern nint XOpenDisplay(string name);
    [DllImport(X11)] static extern long XInternAtom(nint display, string name, int onlyIfExists);
    [DllImport(X11)] static extern int XSendEvent(nint display, long window, int propagate, long mask, long[] message);
    [DllImport(X11)] static extern int XCloseDisplay(nint display);
}
