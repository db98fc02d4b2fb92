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
        catch (RefusalException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    }

    static void Play(DesktopOptions options, Action<DesktopOptions> boot)
    {
        Log.Written += Print;
        using var host = new DesktopHost(options);
        host.Run(() => boot(options));
    }

    static void Print(LogEntry entry)
    {
        if (entry.Level == LogLevel.Info) Console.WriteLine(entry.Message);
        else Console.Error.WriteLine($"{entry.Level}: {entry.Message}");
    }
}
