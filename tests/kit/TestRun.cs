using System.Diagnostics;

namespace Facetra.TestKit;

/// <summary>
/// The run of one test process: a scratch folder that holds every <see cref="TempFolder"/> of it, and a watcher that clears
/// up after it. The watcher learns that the test process has ended, however it ended, when its end of a pipe closes; it then
/// ends every process that the run started, and theirs, and removes the scratch folder. Should the watcher itself not live
/// to do it, the next run removes the folder instead.
/// </summary>
/// <remarks>
/// A child that the base library starts from any thread of the test process, by the kit or by anything else, inherits the
/// mark that the watcher looks for in the environment of each process, and so do its own children. A signal on the death
/// of the parent would not serve: it is sent when the thread that started the child ends, and the base library starts
/// children from whatever thread asks.
/// </remarks>
public static class TestRun
{
    /// <summary>
    /// Every process of the run has it, set to the run's scratch folder. Native code, which starts children from an
    /// environment of its own, is given it only where a test has the process to itself (<see cref="VirtualScreen.MoveIn"/>):
    /// changing that environment is safe only while nothing else reads it.
    /// </summary>
    internal const string Mark = "FACETRA_TEST_RUN";

    const string FolderPrefix = "facetra-run-";

    /// <summary>Held for as long as the run lives: a run whose lock is free has ended.</summary>
    const string LockName = ".lock";

    /// <summary>
    /// Waits for the end of the test process, then asks the run's processes to end, lets them go on if they are held, and
    /// kills those that are left after a few seconds, including any that they started meanwhile. A process whose environment
    /// can't be read is no process of the run: the user can't end it either. A disk that a test mounted in the scratch
    /// folder and left there is let go, where the user may.
    /// </summary>
    const string Watcher = """
        exec >/dev/null 2>&1
        trap '' HUP INT TERM
        cd /
        run=$1
        mark=$2=$1
        while read -r _; do :; done
        ours() { grep -lsxzF -- "$mark" /proc/[0-9]*/environ | cut -d/ -f3; }
        pids=$(ours)
        if [ -n "$pids" ]; then
          kill -TERM $pids
          kill -CONT $pids
          tenths=0
          while [ $tenths -lt 30 ] && [ -n "$(ours)" ]; do sleep 0.1; tenths=$((tenths + 1)); done
          tries=0
          while [ $tries -lt 5 ] && pids=$(ours) && [ -n "$pids" ]; do kill -KILL $pids; sleep 0.1; tries=$((tries + 1)); done
        fi
        awk -v under="$run/" 'index($2, under) == 1 { print $2 }' /proc/self/mounts |
          while read -r disk; do umount --lazy "$disk"; done
        rm -rf -- "$run"
        """;

    /// <summary>
    /// Where the processes of the run keep their temporary files. Each .NET process makes a few there as it starts, for its
    /// debugger and its diagnostics, and removes them as it ends; one that is killed leaves them, and so they go with the
    /// run's folder.
    /// </summary>
    internal const string TemporaryFolder = "TMPDIR";

    const string TemporaryFolderName = "tmp";

    static readonly string DataKey = typeof(TestRun).FullName!;

    /// <summary>The run's scratch folder. The first to ask begins the run.</summary>
    public static string Folder { get; } = Begin();

    /// <summary>
    /// Each fresh process loads the kit anew, and all of them share the run of the one test process; so does a test that runs
    /// alone in a process of its own, a child of the run.
    /// </summary>
    static string Begin()
    {
        lock (typeof(AppContext)) // A lock that every copy of the kit shares.
        {
            if (AppContext.GetData(DataKey) is string begun) return begun;
            if (Environment.GetEnvironmentVariable(Mark) is { } inherited && File.Exists(Path.Combine(inherited, LockName)))
            {
                AppContext.SetData(DataKey, inherited);
                return inherited;
            }

            ClearEndedRuns();
            var folder = Directory.CreateTempSubdirectory(FolderPrefix).FullName;
            var held = new FileStream(Path.Combine(folder, LockName), FileMode.CreateNew, FileAccess.ReadWrite, FileShare.None);
            var watcher = OperatingSystem.IsLinux() ? StartWatcher(folder) : null; // It reads the processes from /proc.
            Environment.SetEnvironmentVariable(Mark, folder);
            Environment.SetEnvironmentVariable(TemporaryFolder,
                Directory.CreateDirectory(Path.Combine(folder, TemporaryFolderName)).FullName);

            AppContext.SetData(DataKey + ".Held", (held, watcher)); // Neither is ever let go before the process ends.
            AppContext.SetData(DataKey, folder);
            return folder;
        }
    }

    /// <summary>
    /// In a session of its own and no child of the test process, so that neither an interrupt at the terminal nor the end of
    /// the test process with all its children ends it first.
    /// </summary>
    internal static Process StartWatcher(string folder)
    {
        var start = new ProcessStartInfo("setsid", ["--fork", "sh", "-c", Watcher, "watcher", folder, Mark])
        { RedirectStandardInput = true, RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment.Remove(Mark);
        return Process.Start(start)!;
    }

    /// <summary>
    /// Removes the scratch folders of runs that ended without their watcher, such as when both were killed. A run that goes
    /// on holds its lock; those of other users can't be opened.
    /// </summary>
    internal static void ClearEndedRuns()
    {
        foreach (var folder in Directory.EnumerateDirectories(Path.GetTempPath(), FolderPrefix + "*"))
            try
            {
                using var free = new FileStream(Path.Combine(folder, LockName), FileMode.Open, FileAccess.ReadWrite,
                    FileShare.None);
                Directory.Delete(folder, recursive: true);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // It goes on, it is another user's, or another run has just removed it.
            }
    }
}
