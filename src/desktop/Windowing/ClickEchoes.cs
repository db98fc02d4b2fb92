namespace Facetra.Desktop;

/// <summary>
/// Under a window manager that takes clicks to focus and raise windows, such as openbox, the system hands on a quick
/// click twice: the copy comes a fraction of a millisecond after the click, on the very same spot, and a switch would flip
/// back at once. No hand clicks again that fast, so such a click is an echo, and it is dropped with its release.
/// </summary>
sealed class ClickEchoes
{
    /// <summary>The fastest second click of a hand takes several times as long.</summary>
    const ulong Within = 10_000_000; // nanoseconds

    (ulong Time, float X, float Y)? lastRelease;
    bool isEchoDown;

    /// <summary>Whether this press or release of the left button is an echo of the last click.</summary>
    public bool Hears(in SDL_MouseButtonEvent button)
    {
        if (button.down)
        {
            isEchoDown = lastRelease is var (time, x, y) && button.timestamp - time <= Within && (button.x, button.y) == (x, y);
            lastRelease = null;
            return isEchoDown;
        }

        if (isEchoDown)
        {
            isEchoDown = false;
            return true;
        }
        lastRelease = (button.timestamp, button.x, button.y);
        return false;
    }
}
