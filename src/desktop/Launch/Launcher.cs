namespace Facetra.Desktop;

/// <summary>A program's whole life, from its command line to its exit code.</summary>
public static class Launcher
{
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
    static int Refuse(string sentence)
    {
        Console.Error.WriteLine(sentence);
        MessageBox.ShowAlone(sentence);
        return 1;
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
