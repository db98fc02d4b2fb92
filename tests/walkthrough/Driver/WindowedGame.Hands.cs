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
        Vector2? point = null;
        PlayUntil(IsReadyWhereItWas, name);
        Press(point!.Value);
        Release();

        bool IsReadyWhereItWas()
        {
            var before = point;
            point = OnScreen.TakesTap(name) ? OnScreen.PointOf(name) : null;
            return point is not null && point == before;
        }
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
        for (var move = 1; move <= moves && isFarEnough?.Invoke() != true; move++)
            MoveTo(Vector2.Lerp(from, to, (float)move / moves));
        Play(Rest);
        Release();
    }

    /// <summary>Notches are positive away from the player.</summary>
    public void TurnWheel(Vector2 point, int notches)
    {
        MoveTo(point);
        for (var notch = 0; notch < Math.Abs(notches); notch++)
        {
            window.TurnWheel((int)MousePixel.X, (int)MousePixel.Y, Math.Sign(notches));
            Receive(() => SDL_HasEvent((uint)SDL_EventType.SDL_EVENT_MOUSE_WHEEL));
        }
    }

    /// <summary>Puts a script in the place of the program that shows file dialogs. It picks this file at once.</summary>
    public void AnswerFileDialogs(string path)
    {
        var programs = Directory.CreateDirectory(Home["bin"]).FullName;
        File.WriteAllText(Home["bin/zenity"], $"#!/bin/sh\n[ \"$1\" = --version ] && echo 4.0.0 || echo '{path}'\n");
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(Home["bin/zenity"], UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

        SDL_setenv_unsafe("PATH", $"{programs}:{Environment.GetEnvironmentVariable("PATH")}", overwrite: 1);
        SDL_SetHint(SDL_HINT_FILE_DIALOG_DRIVER, "zenity");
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
