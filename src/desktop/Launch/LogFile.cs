using System.Text;

namespace Facetra.Desktop;

/// <summary>
/// The log of a run, in the data folder, beside that of the run before, so that a player can send both. Lines logged
/// before the folder is the game's own wait for it. A disk that takes no more only costs the log its lines: the game
/// plays on.
/// </summary>
sealed class LogFile : IDisposable
{
    public const string FileName = "facetra.log";
    public const string PreviousFileName = "facetra.previous.log";

    readonly Lock gate = new();
    List<string>? waiting = [];
    FileStream? file;

    /// <summary>A line as the log and the terminal show it.</summary>
    public static string Line(LogEntry entry) =>
        entry.Level == LogLevel.Info ? entry.Message : $"{entry.Level}: {entry.Message}";

    /// <summary>Any thread may write.</summary>
    public void Write(LogEntry entry)
    {
        var line = Line(entry);
        lock (gate)
        {
            if (waiting is null) Append(line);
            else waiting.Add(line);
        }
    }

    /// <summary>Keeps the last run's log aside and starts this run's, once no other game can be using the folder.</summary>
    public void Open(string folder)
    {
        lock (gate)
        {
            try
            {
                var path = Path.Combine(folder, FileName);
                if (File.Exists(path)) File.Move(path, Path.Combine(folder, PreviousFileName), overwrite: true);
                file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
            }
            catch (Exception error) when (Disk.IsFailure(error))
            {
                file = null;
            }

            var lines = waiting ?? [];
            waiting = null;
            foreach (var line in lines) Append(line);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
            waiting = null;
        }
    }

    /// <summary>Unbuffered, so that a game that is killed has logged all it did.</summary>
    void Append(string line)
    {
        try
        {
            file?.Write(Encoding.UTF8.GetBytes(line + "\n"));
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            // A full disk: the line is lost, and the next may fit again.
        }
    }
}
