using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;

namespace Facetra.TestKit;

/// <summary>An X server of the test's own, and a home folder for the programs that run on it.</summary>
public sealed class VirtualScreen : IDisposable
{
    readonly Process server;
    readonly Process? windowManager;

    /// <param name="hasWindowManager">Whether openbox frames the windows, takes clicks to focus them and so on, as on a desktop.</param>
    public VirtualScreen(bool hasOpenGl = true, bool hasWindowManager = false)
    {
        server = Process.Start(new ProcessStartInfo("Xvfb",
        [
            "-displayfd", "1", "-screen", "0", "1280x1024x24", "-fbdir", Home.Path, "-nolisten", "tcp", "-nocursor", "-noreset",
            hasOpenGl ? "+extension" : "-extension", "GLX",
        ])
        { RedirectStandardOutput = true, RedirectStandardError = true })!;
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
        if (!hasWindowManager) return;

        try
        {
            windowManager = StartWindowManager();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>The value of DISPLAY.</summary>
    public string Name { get; }

    public TempFolder Home { get; } = new();

    (string Name, string Value)[] Variables => [("DISPLAY", Name), ("HOME", Home.Path), ("SDL_AUDIO_DRIVER", "dummy")];

    /// <summary>Has this process open its own window here, for good: only for a test that has its process to itself.</summary>
    public ScreenWindow MoveIn()
    {
        foreach (var name in Environment.GetEnvironmentVariables().Keys.Cast<string>().Where(BelongsToTheDesktop))
            Posix.SetVariable(name, null);
        foreach (var (name, value) in Variables) Posix.SetVariable(name, value);
        Posix.SetVariable(TestRun.Mark, TestRun.Folder); // The window's own library starts programs, such as a file dialog.
        return new(this);
    }

    /// <summary>Has a program that is about to start open its window here.</summary>
    public void Admit(ProcessStartInfo program)
    {
        foreach (var name in program.Environment.Keys.Where(BelongsToTheDesktop).ToList()) program.Environment.Remove(name);
        foreach (var (name, value) in Variables) program.Environment[name] = value;
    }

    /// <summary>Starts a program that was built beside the test, such as "facetra".</summary>
    public WindowedProgram Launch(string program, params string[] arguments) => new(this, program, arguments);

    /// <summary>Runs a chain of xdotool commands, and returns what it printed.</summary>
    public string Xdotool(string commands)
    {
        // What it complains of, such as a window that has gone, is no business of the test process's own error stream.
        var start = new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start)!;
        var complaints = tool.StandardError.ReadToEndAsync();
        var printed = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        complaints.Wait();
        return printed.Trim();
    }

    /// <summary>A part of the screen, from its upper left, read from the XWD file that the server draws into.</summary>
    public Screenshot Capture(int left, int top, int width, int height)
    {
        const int BytesPerPixel = 4, BytesPerPaletteEntry = 12;
        const int HeaderSize = 0, BytesPerLine = 12, PaletteLength = 19;

        var file = File.ReadAllBytes(Home["Xvfb_screen0"]);
        var firstLine = Header(HeaderSize) + Header(PaletteLength) * BytesPerPaletteEntry;
        var shot = new Screenshot(width, height);
        for (var y = 0; y < height; y++)
        {
            var line = file.AsSpan(firstLine + (top + y) * Header(BytesPerLine) + left * BytesPerPixel);
            for (var x = 0; x < width; x++, line = line[BytesPerPixel..]) shot[x, y] = new(line[2], line[1], line[0]);
        }
        return shot;

        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(field * sizeof(int)));
    }

    /// <summary>Keeps openbox from running, as a busy desktop may, until <see cref="ResumeWindowManager"/>.</summary>
    public void HoldWindowManager() => Posix.Send(windowManager!, Signal.Stop);

    /// <summary>Lets openbox run on, and returns once it has dealt with all that it was sent while it was held.</summary>
    public void ResumeWindowManager()
    {
        Posix.Send(windowManager!, Signal.Continue);

        // It takes what it is sent in turn, so the desktop that it adds last comes after everything before.
        var desktops = (int.Parse(Xdotool("get_num_desktops"), CultureInfo.InvariantCulture) + 1)
            .ToString(CultureInfo.InvariantCulture);
        Xdotool($"set_num_desktops {desktops}");
        Eventually.Holds(() => Xdotool("get_num_desktops") == desktops, () => "Waited in vain for openbox to catch up.");
    }

    /// <summary>Returns once openbox manages the screen, so that it frames the next window that opens.</summary>
    Process StartWindowManager()
    {
        var start = new ProcessStartInfo("openbox", ["--sm-disable", "--startup", "echo managing"])
        { RedirectStandardOutput = true, RedirectStandardError = true };
        Admit(start);
        var manager = Process.Start(start)!;
        manager.BeginErrorReadLine();

        // Before that, it may complain of a menu that it lacks.
        for (var line = ""; line != "managing"; line = manager.StandardOutput.ReadLine())
            if (line is null) throw new InvalidOperationException("openbox did not start.");
        return manager;
    }

    public void Dispose()
    {
        if (windowManager is not null)
        {
            windowManager.Kill();
            windowManager.WaitForExit();
            windowManager.Dispose();
        }

        // Asked rather than killed, it clears its socket away.
        Posix.Send(server, Signal.Terminate);
        server.WaitForExit();
        server.Dispose();
        Home.Dispose();
    }

    static bool BelongsToTheDesktop(string variable) => variable.Split('_')[0] is "XDG" or "WAYLAND" or "DBUS";
}
