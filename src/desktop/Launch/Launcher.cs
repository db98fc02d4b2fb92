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

    /// <summary>
    /// Every line goes to the log file; the terminal is the player's, and shows only what went wrong. A refusal is told by
    /// the caller, and ends the log only where the game held the folder: before that, the log there is another game's.
    /// </summary>
    static void Play(DesktopOptions options, Action<DesktopOptions> boot)
    {
        using var logFile = new LogFile();
        Log.Written += logFile.Write;
        Log.Written += Print;
        try
        {
            using var host = new DesktopHost(options);
            logFile.Open(host.Folders.Data);
            var hasPlayed = false; // Once booted: a refusal before that is one of the game's start.
            try
            {
                host.Run(() =>
                {
                    boot(options);
                    hasPlayed = true;
                });
            }
            catch (RefusalException refusal)
            {
                // While the folder is still this game's, so that the next game to start finds it said.
                logFile.End(refusal.Message, hasPlayed);
                throw;
            }
        }
        finally
        {
            Log.Written -= Print;
            Log.Written -= logFile.Write;
        }
    }

    static void Print(LogEntry entry)
    {
        if (entry.Level > LogLevel.Info) Console.Error.WriteLine($"{entry.Level}: {entry.Message}");
    }
}
