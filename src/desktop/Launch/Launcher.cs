namespace Facetra.Desktop;

/// <summary>A program's whole life, from its command line to its exit code.</summary>
public static class Launcher
{
    public static int Run(IReadOnlyList<string> arguments, Action<DesktopOptions> boot)
    {
        try
        {
            var options = CommandLine.Parse(arguments);
            if (options.ShowHelp) Console.WriteLine(CommandLine.Help);
            else if (options.ShowVersion) Console.WriteLine($"{App.ProductName} {App.Version}");
            else Play(options, boot);
            return 0;
        }
        catch (LaunchException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    }

    /// <summary>Every line goes to the log file; the terminal is the player's, and shows only what went wrong.</summary>
    static void Play(DesktopOptions options, Action<DesktopOptions> boot)
    {
        using var logFile = new LogFile();
        Log.Written += logFile.Write;
        Log.Written += Print;
        try
        {
            using var host = new DesktopHost(options);
            logFile.Open(host.Folders.Data);
            host.Run(() => boot(options));
        }
        finally
        {
            Log.Written -= Print;
            Log.Written -= logFile.Write;
        }
    }

    static void Print(LogEntry entry)
    {
        if (entry.Level > LogLevel.Info) Console.Error.WriteLine(LogFile.Line(entry));
    }
}
