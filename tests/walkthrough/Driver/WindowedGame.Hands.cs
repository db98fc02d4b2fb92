using SDL;
using static SDL.SDL3;

namespace Facetra.Tests;

// The mouse and the keyboard of the virtual screen. Points are the game's: pixels from the lower left.
// No frame passes between sending an event and its arrival, so the game sees the same steps in every run.
sealed unsafe partial class WindowedGame
{
    /// <summary>After this long without a move, letting go flings nothing.</summary>
    const float Rest = 0.15f;

    /// <summary>Waits, as a player would, until a button is there, willing and at rest, and clicks it.</summary>
    public void Click(string name)
    {
        Vector2? lastSeenAt = null;
        PlayUntil(() => lastSeenAt == (lastSeenAt = OnScreen.TakesTap(name) ? OnScreen.PointOf(name) : null) && lastSeenAt is not null, name);
        Press(OnScreen.PointOf(name));
        Release();
    }

    public void Press(Vector2 point)
    {
        MoveTo(point);
        window.Press();
        Receive(() => IsButtonDown);
    }

    public void MoveTo(Vector2 point)
    {
        var pixel = Vector2.Round(new Vector2(point.X, Display.Height - point.Y) / Display.Size * new Vector2(Width, Height));
        window.Move((int)pixel.X, (int)pixel.Y);
        Receive(() => MousePixel == pixel);
    }

    public void Release()
    {
        window.Release();
        Receive(() => !IsButtonDown);
    }

    /// <summary>Moves evenly, rests and lets go. It stops early once the player has got what they wanted.</summary>
    public void Drag(Vector2 from, Vector2 to, int moves = 20, Func<bool>? isFarEnough = null)
    {
        Press(from);
        for (var move = 1; move <= moves && isFarEnough?.Invoke() != true; move++) MoveTo(Vector2.Lerp(from, to, (float)move / moves));
        Play(Rest);
        Release();
    }

    public void PressEscape()
    {
        window.PressKey("Escape");
        Receive(() => SDL_HasEvent((uint)SDL_EventType.SDL_EVENT_KEY_UP));
    }

    static bool IsButtonDown => SDL_GetMouseState(null, null) != 0;

    static Vector2 MousePixel
    {
        get
        {
            Vector2 pixel;
            SDL_GetMouseState(&pixel.X, &pixel.Y);
            return pixel;
        }
    }

    void Receive(Func<bool> hasArrived)
    {
        window.WaitUntil(() =>
        {
            SDL_PumpEvents();
            return hasArrived();
        }, "an event to reach the window");
        Step();
    }
}
