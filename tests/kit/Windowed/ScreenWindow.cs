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

    public string Title => screen.Xdotool($"getwindowname {Window}");

    /// <summary>The icon that the window shows the window manager, or null for none.</summary>
    public Screenshot? Icon => WindowIcon.Read(screen.Name, Window);

    protected virtual int ProcessId => Environment.ProcessId;

    long Window
    {
        get
        {
            var search = $"search --onlyvisible --pid {ProcessId}";
            if (window == 0) WaitUntil(() => long.TryParse(screen.Xdotool(search), out window), "a window");
            return window;
        }
    }

    public virtual void WaitUntil(Func<bool> condition, string what) =>
        Eventually.Holds(condition, () => $"Waited in vain for {what}.");

    public Screenshot TakeScreenshot()
    {
        var geometry = screen.Xdotool($"getwindowgeometry --shell {Window}").Split('\n')
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return screen.Capture(geometry["X"], geometry["Y"], geometry["WIDTH"], geometry["HEIGHT"]);
    }

    /// <summary>The second screenshot in a row for which something holds: the first may be half of an older picture.</summary>
    public Screenshot WaitForPicture(Func<Screenshot, bool> condition)
    {
        Screenshot shot = null!;
        WaitUntil(() => condition(TakeScreenshot()) && condition(shot = TakeScreenshot()), "the picture");
        return shot;
    }

    public void Click(int x, int y, int button = 1) => screen.Xdotool($"{MoveTo(x, y)} click {button}");

    /// <summary>Notches are positive away from the player.</summary>
    public void TurnWheel(int x, int y, int notches) =>
        screen.Xdotool($"{MoveTo(x, y)} click --delay 10 --repeat {Math.Abs(notches)} {(notches > 0 ? 4 : 5)}");

    /// <summary>Presses and moves evenly. A fling lets go on the move; otherwise it waits for <see cref="Release"/>.</summary>
    public void Drag(Vector2 from, Vector2 to, bool fling = true)
    {
        var moves = Enumerable.Range(1, DragMoves)
            .Select(move => Vector2.Round(Vector2.Lerp(from, to, (float)move / DragMoves)))
            .Select(point => $"sleep 0.016 {MoveTo((int)point.X, (int)point.Y)}");
        screen.Xdotool($"{MoveTo((int)from.X, (int)from.Y)} mousedown 1 {string.Join(' ', moves)} {(fling ? "mouseup 1" : "")}");
    }

    public void Move(int x, int y) => screen.Xdotool(MoveTo(x, y));
    public void Press() => screen.Xdotool("mousedown 1");
    public void Release() => screen.Xdotool("mouseup 1");

    /// <summary>A key by its X name, such as "Escape".</summary>
    public void PressKey(string key) => screen.Xdotool($"windowfocus --sync {Window} key {key}");

    public void Resize(int width, int height) =>
        screen.Xdotool($"windowmove {Window} 0 0 windowsize --sync {Window} {width} {height}");

    public void Minimise() => screen.Xdotool($"windowunmap --sync {Window}");
    public void Restore() => screen.Xdotool($"windowmap --sync {Window}");
    public void Close() => CloseButton.Press(screen.Name, Window);

    string MoveTo(int x, int y) => $"mousemove --window {Window} {x} {y}";
}
