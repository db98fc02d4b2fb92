/*
 * Drives the game by hand: each step moves the manual clock on and then runs the game loop once,
 * so the game sees only the time it was stepped through. Callers hold the concrete clock, graphics
 * and system, while the engine reaches the same objects through the interface.
 */
namespace Facetra.Engine;

/// <summary>A host without window or sound, whose time passes only when it is stepped.</summary>
public sealed class HeadlessHost(HostFolders folders) : IHost
{
    public HostFolders Folders => folders;
    public ManualClock Clock { get; init; } = new();
    public int? RandomSeed { get; init; } = 1;
    public IFileWriter Files { get; set; } = new FileWriter();
    public HeadlessGraphics Graphics { get; init; } = new();
    public IAudioDevice? Audio { get; set; }
    public HeadlessSystem System { get; } = new();

    public IJavaRuntime Java
    {
        get => field ?? throw new InvalidOperationException("This host was given no Java runtime.");
        set;
    }

    TimeProvider IHost.Clock => Clock;
    IGraphicsDevice IHost.Graphics => Graphics;
    ISystemServices IHost.System => System;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // Timers that fall due ring inside this call, before the frame that follows it.
            Clock.Advance(TimeSpan.FromSeconds(1.0 / Time.StepsPerSecond));
            GameLoop.Step();
        }
    }
}
