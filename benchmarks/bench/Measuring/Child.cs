namespace Facetra.Benchmarks;

/// <summary>A process that is being measured. Each runs with the runtime settings of the game's own executable.</summary>
sealed class Child : ScreenWindow, IDisposable
{
    const double Megabyte = 1 << 20;
    const int WindowTop = 32;

    readonly long startedAt = Stopwatch.GetTimestamp();
    readonly Process process;

    /// <param name="cache">Where the graphics driver keeps the shaders that it has compiled before.</param>
    public Child(VirtualScreen screen, string cache, string program, params string[] arguments) : base(screen)
    {
        var start = new ProcessStartInfo("dotnet",
            ["exec", "--runtimeconfig", Beside("facetra.runtimeconfig.json"), Beside($"{program}.dll"), .. arguments])
        { RedirectStandardInput = true, RedirectStandardOutput = true };
        screen.Admit(start);
        start.Environment["XDG_CACHE_HOME"] = Directory.CreateDirectory(cache).FullName;
        process = Process.Start(start)!;
    }

    /// <summary>Milliseconds from the start of the process to its first answer.</summary>
    public double StartTime { get; private set; }

    /// <summary>In megabytes.</summary>
    public double PeakMemory => Refreshed.PeakWorkingSet64 / Megabyte;

    public TimeSpan ProcessorTime => Refreshed.TotalProcessorTime;

    protected override int ProcessId => process.Id;

    Process Refreshed
    {
        get
        {
            process.Refresh();
            return process;
        }
    }

    public Child WhenReady()
    {
        ReadAnswer();
        StartTime = Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds;
        return this;
    }

    /// <summary>
    /// Moves the window to that many pixels from the screen's left edge. The screen copies only what can be seen of a
    /// window, so a window that another covers draws its frames faster than one on top. The pointer is first put in a
    /// corner, where no window is, so that no window moves under it and takes it for the player's.
    /// </summary>
    public Child ShownAt(int left)
    {
        Screen.Xdotool($"mousemove 0 0 search --sync --onlyvisible --pid {ProcessId} windowmove --sync %1 {left} {WindowTop}");
        return this;
    }

    public double[] Ask(string order)
    {
        process.StandardInput.WriteLine(order);
        return ReadAnswer();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    static string Beside(string file) => Path.Combine(AppContext.BaseDirectory, file);

    double[] ReadAnswer()
    {
        while (process.StandardOutput.ReadLine() is { } line)
            if (line.StartsWith(Orders.Mark, StringComparison.Ordinal)) return Orders.Parse(line);
        throw new InvalidOperationException("A measured process ended before it had answered.");
    }
}
