using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Facetra.Desktop;

/// <summary>A program's whole life, from its command line to its exit code.</summary>
public static class Launcher
{
    const int StandardError = 2;

    public static int Run(IReadOnlyList<string> arguments, Action<DesktopOptions> boot)
    {
        DesktopOptions options;
        try
        {
            options = CommandLine.Parse(arguments);
        }
        catch (LaunchException mistake)
        {
            // Only a player at a terminal types options, and reads the answer there: a launcher's are always the same.
            Console.Error.WriteLine(mistake.Message);
            return 1;
        }

        if (options.ShowHelp) Console.WriteLine(CommandLine.Help);
        else if (options.ShowVersion) Console.WriteLine($"{App.ProductName} {App.Version}");
        else
        {
            try
            {
                ProcessLimits.FitOrRefuse();
                Play(options, boot);
            }
            catch (RefusalException refusal)
            {
                return Refuse(refusal.Message);
            }
        }
        return 0;
    }

    /// <summary>Every reason not to play is told here: a game started from a desktop's menu has no terminal to read.</summary>
    static int Refuse(string sentence, bool onMainThread = true)
    {
        Tell(sentence);
        MessageBox.ShowAlone(sentence, onMainThread);
        return 1;
    }

    /// <summary>
    /// Straight to the error stream where there are descriptors: the console's classes live in assemblies of their own,
    /// which a process that may open only a few files more can't load, such as one refused for its limit on open files.
    /// </summary>
    static void Tell(string sentence)
    {
        if (OperatingSystem.IsWindows())
        {
            Console.Error.WriteLine(sentence);
            return;
        }

        try
        {
            using var standardError = new FileStream(new SafeFileHandle(StandardError, ownsHandle: false), FileAccess.Write, 0);
            standardError.Write(Encoding.UTF8.GetBytes(sentence + "\n"));
        }
        catch (Exception error) when (IsTerminalFull(error)) { } // No one reads it, or it takes no more.
    }

    /// <summary>
    /// Every line goes to the log file; the terminal is the player's, and shows only what went wrong. A refusal is told by
    /// the caller, and ends the log only where the game held the folder: before that, the log there is another game's. So
    /// does a fault that ends the game outside its loop, on any thread: its exception and stack first, then its sentence.
    /// </summary>
    static void Play(DesktopOptions options, Action<DesktopOptions> boot)
    {
        using var logFile = new LogFile();
        var hasPlayed = false; // Once booted: a refusal before that is one of the game's start.
        UnhandledExceptionEventHandler onCrash = (_, crash) => EndInCrash((Exception)crash.ExceptionObject, logFile);
        Log.Written += logFile.Write;
        ReadyTheConsole();
        Log.Written += Print;
        AppDomain.CurrentDomain.UnhandledException += onCrash;
        DesktopHost? host = null;
        try
        {
            host = new DesktopHost(options, logFile);
            host.Run(() =>
            {
                boot(options);
                hasPlayed = true;
            });
        }
        catch (RefusalException refusal) when (host is not null) // The host ends the log of a start that it refuses.
        {
            logFile.End(refusal.Message, hasPlayed);
            throw;
        }
        catch (Exception crash) when (crash is not RefusalException)
        {
            throw Crashed(crash, logFile);
        }
        finally
        {
            // Only now, so that the next game to start on the folder finds the log said.
            host?.Dispose();
            AppDomain.CurrentDomain.UnhandledException -= onCrash;
            Log.Written -= Print;
            Log.Written -= logFile.Write;
        }
    }

    /// <summary>A crash's log is kept aside by the next start, like that of a game that played, for a report.</summary>
    static LaunchException Crashed(Exception crash, LogFile logFile)
    {
        Log.Exception(crash);
        var sentence = $"{App.ProductName} has stopped, for a fault of its own: {RefusalException.Describe(crash)}";
        logFile.End(sentence, hasPlayed: true);
        return new(sentence);
    }

    /// <summary>
    /// The runtime ends the process once this returns: the player is told first, and the game exits as refused. The loop may
    /// still be drawing, so the exit runs none of the libraries' own ends, which would pull the display from under it.
    /// </summary>
    static void EndInCrash(Exception crash, LogFile logFile)
    {
        if (QuitSignals.QuitFor(crash)) Thread.Sleep(Timeout.Infinite); // The loop ends the game, and then the process.

        Refuse(Crashed(crash, logFile).Message, onMainThread: false);
        if (OperatingSystem.IsWindows()) Environment.Exit(1);
        else SystemCalls.ExitAtOnce(1);
    }

    /// <summary>
    /// The console readies itself at its first write, and opens what it needs then: readied while there are descriptors,
    /// it still prints should the system let the game open no more files.
    /// </summary>
    static void ReadyTheConsole()
    {
        try
        {
            using var terminal = Console.OpenStandardError();
            terminal.Write([]);
        }
        catch (Exception error) when (IsTerminalFull(error)) { }
    }

    /// <summary>
    /// A terminal that takes no more, such as a file past the system's limit on the size of files, is no reason to stop:
    /// the log holds every line.
    /// </summary>
    static void Print(LogEntry entry)
    {
        if (entry.Level <= LogLevel.Info) return;

        try
        {
            Console.Error.WriteLine($"{entry.Level}: {entry.Message}");
        }
        catch (Exception error) when (IsTerminalFull(error)) { }
    }

    /// <summary>
    /// Whether writing to the terminal failed for want of room or rights. Past the limit on the size of files, the base
    /// library tells the console's write by the same error of a length as a file's, but from a class of its own.
    /// </summary>
    static bool IsTerminalFull(Exception error) => Disk.IsFailure(error) || error is ArgumentOutOfRangeException;
}
