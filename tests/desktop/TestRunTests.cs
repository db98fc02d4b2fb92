using System.Diagnostics;
using System.Globalization;

namespace Facetra.Desktop.Tests;

public sealed class TestRunTests
{
    /// <summary>
    /// Here this test plays the test process: closing its end of the pipe is what the system does when that process ends,
    /// however it ends. What it started is held by a signal, has started another process of its own, and both ignore the
    /// request to end.
    /// </summary>
    [Fact]
    public void WhenATestProcessEndsItsWatcherEndsAllThatItStartedAndRemovesItsFolder()
    {
        var folder = Directory.CreateTempSubdirectory("facetra-watched-").FullName;
        File.WriteAllText(Path.Combine(folder, "left"), "");
        using var watcher = TestRun.StartWatcher(folder);

        var start = new ProcessStartInfo("sh", ["-c", "trap '' TERM; sleep 600 & echo $!; exec sleep 600"])
        { RedirectStandardOutput = true };
        start.Environment[TestRun.Mark] = folder;
        using var child = Process.Start(start)!;
        var grandchild = int.Parse(child.StandardOutput.ReadLine()!, CultureInfo.InvariantCulture);
        Posix.Send(child, Signal.Stop);

        watcher.StandardInput.Close();

        Eventually.Holds(() => !Left().Any(), () => $"Still there: {string.Join(", ", Left())}.");

        IEnumerable<string> Left()
        {
            if (!child.HasExited) yield return "the child";
            if (Directory.Exists($"/proc/{grandchild}")) yield return "the child's child";
            if (Directory.Exists(folder)) yield return "the folder";
        }
    }

    [Fact]
    public void ARunClearsTheFoldersOfRunsThatHaveEndedAndOnlyThose()
    {
        var (ended, goingOn) =
            (Directory.CreateTempSubdirectory("facetra-run-"), Directory.CreateTempSubdirectory("facetra-run-"));
        File.WriteAllText(Path.Combine(ended.FullName, ".lock"), "");
        File.WriteAllText(Path.Combine(ended.FullName, "left"), "");
        using (new FileStream(Path.Combine(goingOn.FullName, ".lock"), FileMode.CreateNew, FileAccess.ReadWrite,
                   FileShare.None))
            TestRun.ClearEndedRuns();

        Assert.False(Directory.Exists(ended.FullName), "The folder of a run that has ended is still there.");
        Assert.True(Directory.Exists(goingOn.FullName), "The folder of a run that goes on is gone.");
        goingOn.Delete(recursive: true);
    }
}
