using System.Globalization;

namespace Facetra.TestKit;

/// <summary>
/// The window of a process on a <see cref="VirtualScreen"/>; as it stands, of this very process. Points are its pixels,
/// from the upper left. Everything here first waits for it to open.
/// </summary>
public class ScreenWindow(VirtualScreen screen)
{
    const int DragMoves = 10;

    long window;

    protected VirtualScreen Screen { get; } = screen;

    public string Title => Screen.Xdotool($"getwindowname {Window}");

    /// <summary>The icon that the window shows the window manager, or null for none.</summary>
    public Screenshot? Icon =>
        WindowIcon.TryRead(Screen.Name, Window, out var icon) ? icon : throw new WindowGoneException(Window);

    protected virtual int ProcessId => Environment.ProcessId;

    long Window
    {
        get
        {
            if (window == 0) WaitUntil(() => (window = FindWindow()) != 0, "a window");
            return window;
        }
    }

    /// <summary>Zero while there is none to be seen.</summary>
    protected virtual long FindWindow() =>
        long.TryParse(Screen.Xdotool($"search --onlyvisible --pid {ProcessId}"), out var found) ? found : 0;

    public virtual void WaitUntil(Func<bool> condition, string what) =>
        Eventually.Holds(condition, () => $"Waited in vain for {what}.");

    public Screenshot TakeScreenshot()
    {
        var geometry = Screen.Xdotool($"getwindowgeometry --shell {Window}").Split('\n')
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return Screen.Capture(geometry["X"], geometry["Y"], geometry["WIDTH"], geometry["HEIGHT"]);
    }

    /// <summary>The second screenshot in a row for which something holds: the first may be half of an older picture.</summary>
    public Screenshot WaitForPicture(Func<Screenshot, bool> condition)
    {
        Screenshot shot = null!;
        WaitUntil(() => condition(TakeScreenshot()) && condition(shot = TakeScreenshot()), "the picture");
        return shot;
    }

    public void Click(int x, int y, int button = 1) => Screen.Xdotool($"{MoveTo(x, y)} click {button}");

    /// <summary>Notches are positive away from the player.</summary>
    public void TurnWheel(int x, int y, int notches) =>
        Screen.Xdotool($"{MoveTo(x, y)} click --delay 10 --repeat {Math.Abs(notches)} {(notches > 0 ? 4 : 5)}");

    /// <summary>Presses and moves evenly. A fling lets go on the move; otherwise it waits for <see cref="Release"/>.</summary>
    public void Drag(Vector2 from, Vector2 to, bool fling = true)
    {
        var moves = Enumerable.Range(1, DragMoves)
            .Select(move => Vector2.Round(Vector2.Lerp(from, to, (float)move / DragMoves)))
            .Select(point => $"sleep 0.016 {MoveTo((int)point.X, (int)point.Y)}");
        Screen.Xdotool($"{MoveTo((int)from.X, (int)from.Y)} mousedown 1 {string.Join(' ', moves)} {(fling ? "mouseup 1" : "")}");
    }

    public void Move(int x, int y) => Screen.Xdotool(MoveTo(x, y));
    public void Press() => Screen.Xdotool("mousedown 1");
    public void Release() => Screen.Xdotool("mouseup 1");

    /// <summary>A key by its X name, such as "Escape".</summary>
    public void PressKey(string key) => Screen.Xdotool($"windowfocus --sync {Window} key {key}");

    public void Resize(int width, int height) =>
        Screen.Xdotool($"windowmove {Window} 0 0 windowsize --sync {Window} {width} {height}");

    /// <summary>Gives it the keyboard, as a window manager does when the player clicks it.</summary>
    public void Focus() => Screen.Xdotool($"windowfocus --sync {Window}");

    public void Minimise() => Screen.Xdotool($"windowunmap --sync {Window}");
    public void Restore() => Screen.Xdotool($"windowmap --sync {Window}");
    public void Close()
    {
        if (!CloseButton.Press(Screen.Name, Window)) throw new WindowGoneException(Window);
    }

    string MoveTo(int x, int y) => $"mousemove --window {Window} {x} {y}";
}
