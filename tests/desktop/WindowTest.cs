namespace Facetra.Desktop.Tests;

/// <summary>The base of a test class whose every test has a virtual screen to itself.</summary>
/// <param name="hasWindowManager">Whether openbox runs on the screen, as on a desktop.</param>
public abstract class WindowTest(bool hasWindowManager = false) : IDisposable
{
    protected VirtualScreen Screen { get; } = new(hasWindowManager: hasWindowManager);

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Screen.Dispose();
    }

    protected WindowedProgram Stage(string scene, params string[] environment) =>
        new(Screen, "stage", [scene, "--size", "400x300"], environment);

    /// <summary>The scene that prints what happens to it, once it can be seen.</summary>
    protected WindowedProgram Echo()
    {
        var echo = Stage("Echo");
        echo.WaitForPicture(shot => shot.Shows(200, 150, Color.Red));
        return echo;
    }
}
