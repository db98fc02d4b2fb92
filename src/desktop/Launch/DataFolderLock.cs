using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using static Facetra.Engine.SystemCalls;

namespace Facetra.Desktop;

/// <summary>
/// Keeps a second game out of a data folder. The lock is held on the folder itself, where nothing done to the files in it,
/// such as a lock file made unreadable or removed, can undo it; where the folder can't be locked so, as on Windows, the lock
/// file is the lock. The system lets go of both however the process ends. The lock file and its probe are the game's own:
/// whatever stands in their place and holds no game out, such as a read-only copy of a restored folder, a directory or a
/// broken link, is replaced.
/// </summary>
static class DataFolderLock
{
    const string FileName = ".lock";
    const string ProbeName = FileName + ".probe";

    /// <summary>Without the lock file when the disk has no room even for that: that is no reason not to play.</summary>
    /// <param name="log">
    /// Opened once the folder is this game's: as soon as it is locked, so that a refusal from then on ends it.
    /// </param>
    public static Held Take(string folder, LogFile? log = null) => Take(folder, log, isStart: true);

    /// <param name="isStart">
    /// Whether the game has yet to play: only then does a refusal end the log as that of a refused start.
    /// </param>
    static Held Take(string folder, LogFile? log, bool isStart)
    {
        var held = new Held(folder, log);
        var startLog = isStart ? log : null;
        try
        {
            if (File.Exists(folder)) throw new LaunchException($"The data folder {folder} is a file, not a folder.");
            Directory.CreateDirectory(folder);
            held.Folder = FolderLock.Take(folder);
            if (held.Folder is not null) log?.Open(folder);
            else if (!OperatingSystem.IsWindows())
                Log.Info($"The data folder {folder} takes no lock of its own here: the lock file alone keeps a second game out.");
            held.File = OpenOrTakeOver(folder, Path.Combine(folder, FileName));
            ProveWritable(folder);
            log?.Open(folder); // Where the folder took no lock, the lock file has made it this game's.
            return held;
        }
        catch (IOException error) when (Disk.IsFull(error))
        {
            Log.Warning($"The disk that holds {folder} is full.");
            return held;
        }
        catch (IOException error) when (IsHeldByAnother(error))
        {
            held.Dispose();
            throw new AlreadyRunning(folder);
        }
        catch (PathTooLongException)
        {
            throw Refuse(held, startLog, new($"The name of the data folder is too long for this system: {Shortened(folder)}"));
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            throw Refuse(held, startLog, new($"The data folder {folder} can't be written."));
        }
        catch (LaunchException refusal)
        {
            throw Refuse(held, startLog, refusal);
        }
    }

    /// <summary>While the folder is still held: a log that was never opened is another game's, and keeps nothing.</summary>
    static LaunchException Refuse(Held held, LogFile? log, LaunchException refusal)
    {
        log?.End(refusal.Message, hasPlayed: false);
        held.Dispose();
        return refusal;
    }

    /// <summary>Its start and its end, which are enough to know it by.</summary>
    static string Shortened(string path) =>
        path.Length <= 80 ? $"{path}." : $"{path[..50]}...{path[^25..]} ({path.Length} characters).";

    /// <summary>Another game holds the folder.</summary>
    sealed class AlreadyRunning(string folder)
        : LaunchException($"{App.ProductName} is already running on the data folder {folder}.");

    /// <summary>
    /// Where the folder is locked, no other game is taking the lock file over at the same time. Where it isn't, another game
    /// may hold a lock file that turned read-only after it opened it, and that keeps this game out. Only what no game holds is
    /// replaced.
    /// </summary>
    static SafeFileHandle OpenOrTakeOver(string folder, string path)
    {
        try
        {
            return Open(path, FileMode.OpenOrCreate);
        }
        catch (Exception error) when (IsInTheWay(error))
        {
            try
            {
                File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.None).Dispose();
            }
            catch (Exception unreadable) when (IsInTheWay(unreadable)) { } // Then no game has it open either.

            return Replace(folder, path, () => Open(path, FileMode.CreateNew));
        }
    }

    static SafeFileHandle Open(string path, FileMode mode) => File.OpenHandle(path, mode, FileAccess.Write, FileShare.None);

    /// <summary>
    /// An old lock file opens even in a folder that takes no new ones. Only the game that holds the lock makes the probe, so
    /// what stands in its place is left over.
    /// </summary>
    static void ProveWritable(string folder)
    {
        var probe = Path.Combine(folder, ProbeName);
        try
        {
            MakeProbe(probe);
        }
        catch (Exception error) when (IsInTheWay(error))
        {
            Replace(folder, probe, () => MakeProbe(probe));
        }
    }

    static bool MakeProbe(string path)
    {
        File.Create(path, bufferSize: 0, FileOptions.DeleteOnClose).Dispose();
        return true;
    }

    /// <summary>Where nothing can be put in the folder, that is what the caller says; else the file is the trouble.</summary>
    static T Replace<T>(string folder, string path, Func<T> make)
    {
        try
        {
            FileWriter.RemoveEmptyFolderOrLink(path); // What is in a folder is not the game's.
            return make();
        }
        catch (Exception error) when (IsInTheWay(error) && CanWriteIn(folder))
        {
            throw new LaunchException($"The lock file {path} is in the way and can't be replaced; remove it to play.");
        }
    }

    static bool CanWriteIn(string folder)
    {
        try
        {
            return MakeProbe(Path.Combine(folder, $"{ProbeName}.{Path.GetRandomFileName()}"));
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            return false;
        }
    }

    /// <summary>What keeps the lock from opening, unless it is another game or a full disk.</summary>
    static bool IsInTheWay(Exception error) =>
        Disk.IsFailure(error) && !(error is IOException io && (IsHeldByAnother(io) || Disk.IsFull(io)));

    static bool IsHeldByAnother(IOException error) => IsHeldByAnother(error.HResult);

    static bool IsHeldByAnother(int error) => error == WouldWait || error == SharingViolationOnWindows;

    /// <summary>The folder's lock and the lock file, let go of together.</summary>
    /// <param name="log">Opened anew in a folder made again, once that is held.</param>
    public sealed class Held(string folder, LogFile? log) : IDisposable
    {
        readonly Lock gate = new();

        public FolderLock? Folder { get; set; }
        public SafeFileHandle? File { get; set; }

        /// <summary>
        /// Before a change in the folder: should the folder have been removed while the game played, and one be made anew
        /// at its path, the game takes that one's lock first, making it where there is none. Where another game has it,
        /// this game stops, and writes nothing more: what it holds in memory is older than what that game saves.
        /// </summary>
        /// <exception cref="RefusalException">Another game holds the folder that now stands at the path.</exception>
        public void KeepHolding()
        {
            lock (gate)
            {
                if (IsStillHere()) return;

                log?.WaitForFolder(); // The file open now went with the folder removed.
                Log.Warning($"The data folder {folder} was removed while the game played.");
                Held again;
                try
                {
                    again = Take(folder, log, isStart: false);
                }
                catch (AlreadyRunning)
                {
                    throw RefusalException.Stop($"The data folder {folder} was removed during play, and another "
                        + $"{App.ProductName} now uses the one made in its place: this game can save nothing more.");
                }
                catch (LaunchException refusal)
                {
                    throw RefusalException.Stop(refusal.Message);
                }
                Dispose();
                (Folder, File) = (again.Folder, again.File);
            }
        }

        /// <summary>
        /// Whether the folder at the path is the one whose lock is held, or else the lock file the one held open. Where
        /// neither is held, as on a full disk, there is nothing to tell by. On Windows a folder that holds an open file
        /// can't be removed.
        /// </summary>
        bool IsStillHere()
        {
            if (!AreKnown) return true;

            var (kept, path) = Folder is { } locked
                ? (StatusOf(locked.Descriptor), folder)
                : File is { } file ? (StatusOf((int)file.DangerousGetHandle()), Path.Combine(folder, FileName)) : default;
            if (path is null || kept.Error != 0) return true;

            var (now, error) = StatusAt(path);
            return error == 0 && (now.Device, now.Number) == (kept.Status.Device, kept.Status.Number);
        }

        public void Dispose()
        {
            File?.Dispose();
            Folder?.Dispose();
        }
    }

    /// <summary>A lock on the folder's own directory, which the base library can't open.</summary>
    public sealed class FolderLock(int descriptor) : IDisposable
    {
        public int Descriptor => descriptor;

        /// <summary>
        /// Null where the folder can't be locked so: on Windows, a folder that can't be listed, or a file system that keeps no
        /// such locks. A game that holds it keeps this one out at once, even while it is still taking the lock file over.
        /// </summary>
        public static FolderLock? Take(string folder)
        {
            // A program that the game starts, such as a file dialog, must not go on holding the folder once the game has ended.
            if (!AreKnown || SystemCalls.Open(folder, ReadOnly | CloseOnExec) is not (>= 0 and var descriptor)) return null;
            if (Lock(descriptor, ExclusiveLock | WithoutWaiting) == 0) return new(descriptor);

            var error = Marshal.GetLastPInvokeError();
            Close(descriptor);
            if (IsHeldByAnother(error)) throw new AlreadyRunning(folder);
            return null;
        }

        public void Dispose() => Close(descriptor);
    }
}
