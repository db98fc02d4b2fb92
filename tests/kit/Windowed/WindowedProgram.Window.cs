using System.Globalization;

namespace Facetra.TestKit;

// Points are the window's pixels, from its upper left. Everything here first waits for the window to open.
public sealed partial class WindowedProgram
{
    const int DragMoves = 10;

    long window;

    public string Title => screen.Xdotool($"getwindowname {Window}");

    long Window
    {
        get
        {
            var search = $"search --onlyvisible --pid {process.Id}";
            if (window == 0) WaitUntil(() => long.TryParse(screen.Xdotool(search), out window), "a window");
            return window;
        }
    }

    public Screenshot TakeScreenshot()
    {
        var geometry = screen.Xdotool($"getwindowgeometry --shell {Window}").Split('\n')
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return screen.Capture(geometry["X"], geometry["Y"], geometry["WIDTH"], geometry["HEIGHT"]);
    }

    /// <summary>The first screenshot for which something holds.</summary>
    public Screenshot WaitForPicture(Func<Screenshot, bool> condition)
    {
        Screenshot shot = null!;
        WaitUntil(() => condition(shot = TakeScreenshot()), "the picture");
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
