using System.Globalization;
using System.Text;

namespace Facetra.Desktop;

/// <summary>
/// The log of a run, in the data folder, beside that of the run before, so that a player can send both. Each line begins
/// with its time, as the machine's clock shows it, and its level. Lines logged before the folder is the game's own wait
/// for it, and a game that never gets the folder writes nothing there: the log in it is another game's.
/// <para>
/// Which log is kept aside: a start refused before the game played ends its log with the refusal, at the level Refused,
/// and the next start writes over that log. Any other is kept aside, even that of a game killed or refused in play. So
/// after any number of refused starts in a row, the log kept aside is that of the last run that played, and the last
/// refused start's own log is beside it.
/// </para>
/// A disk that takes no more only costs the log its lines: the game plays on.
/// </summary>
sealed class LogFile : IDisposable
{
    public const string FileName = "facetra.log";
    public const string PreviousFileName = "facetra.previous.log";

    /// <summary>The level of the line that ends the log of a refused start.</summary>
    const string RefusedStart = "Refused";

    /// <summary>Enough for the last line of a refused start's log, which holds one sentence with one path.</summary>
    const int TailLength = 16 * 1024;

    readonly Lock gate = new();
    List<string>? waiting = [];
    FileStream? file;
    bool isEnded;

    /// <summary>Any thread may write.</summary>
    public void Write(LogEntry entry) => Add(entry.Level.ToString(), entry.Message);

    /// <summary>
    /// Ends the log with the sentence that stopped the game, before the game lets go of the folder. The log of a start that
    /// the game did not get past is marked as such, to be written over by the next start; that of a crash is kept aside.
    /// </summary>
    public void End(string refusal, bool hasPlayed)
    {
        Add(hasPlayed ? nameof(LogLevel.Error) : RefusedStart, refusal);
        Dispose();
    }

    /// <summary>
    /// Keeps the last run's log aside and starts this run's, once no other game can be using the folder. Only the first call
    /// opens it, or the first after <see cref="WaitForFolder"/>.
    /// </summary>
    public void Open(string folder)
    {
        lock (gate)
        {
            if (waiting is null) return;

            try
            {
                var path = Path.Combine(folder, FileName);
                if (File.Exists(path)) SetAside(path, Path.Combine(folder, PreviousFileName));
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

    /// <summary>
    /// Lets the lines wait again, as at the start, for a folder made in the place of one that was removed: the next
    /// <see cref="Open"/> starts the log in it, once it is this game's. A log that has ended stays so.
    /// </summary>
    public void WaitForFolder()
    {
        lock (gate)
        {
            if (isEnded || waiting is not null) return;

            file?.Dispose();
            file = null;
            waiting = [];
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
            waiting = null;
            isEnded = true;
        }
    }

    /// <summary>Stamped when it is logged, not when it is written, as lines may wait for the folder.</summary>
    void Add(string level, string message)
    {
        var lines = Lines(DateTime.Now, level, message);
        lock (gate)
        {
            if (waiting is null) Append(lines);
            else waiting.Add(lines);
        }
    }

    /// <summary>Every line of a message, a stack trace's too, has the time and level: none reads as another.</summary>
    static string Lines(DateTime time, string level, string message)
    {
        var start = $"{time.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture)} {level,-7} ";
        var lines = new StringBuilder();
        foreach (var line in message.ReplaceLineEndings("\n").TrimEnd('\n').Split('\n'))
            lines.Append(start).Append(line).Append('\n');
        return lines.ToString();
    }

    static void SetAside(string path, string previous)
    {
        if (EndsInRefusedStart(path)) File.Delete(path);
        else File.Move(path, previous, overwrite: true);
    }

    /// <summary>
    /// Reads no more than the end of the log, and nothing that has no length: a pipe or a device standing in its place might
    /// never open, or never end. What can't be read is kept aside, as any other log.
    /// </summary>
    static bool EndsInRefusedStart(string path)
    {
        try
        {
            var length = new FileInfo(path).Length;
            if (length == 0) return false;

            using var log = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
            var from = Math.Max(0, length - TailLength);
            log.Position = from;
            var tail = new byte[length - from];
            log.ReadExactly(tail);

            var text = Encoding.UTF8.GetString(tail).TrimEnd('\n');
            var lastLine = text.LastIndexOf('\n');
            if (lastLine < 0 && from > 0) return false; // The line began before the tail.

            return text[(lastLine + 1)..].Split(' ', 4) is [_, _, RefusedStart, _];
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            return false;
        }
    }

    /// <summary>Unbuffered, so that a game that is killed has logged all it did.</summary>
    void Append(string lines)
    {
        try
        {
            file?.Write(Encoding.UTF8.GetBytes(lines));
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            // A full disk: the lines are lost, and the next may fit again.
        }
    }
}
