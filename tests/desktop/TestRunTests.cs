using System.Diagnostics;
using System.Globalization;

namespace Facetra.Desktop.Tests;

public sealed class TestRunTests
{
    /// <summary>
    /// Here this test plays the test process: closing its end of the pipe is what the system does when that process ends,
    /// however it ends. What it started is held by a signal, and has started another process of its own.
    /// </summary>
    [Fact]
    public void WhenATestProcessEndsItsWatcherEndsAllThatItStartedAndRemovesItsFolder()
    {
        var folder = Directory.CreateTempSubdirectory("facetra-watched-").FullName;
        File.WriteAllText(Path.Combine(folder, "left"), "");
        using var watcher = TestRun.StartWatcher(folder);

        var start = new ProcessStartInfo("sh", ["-c", "sleep 600 & echo $!; exec sleep 600"]) { RedirectStandardOutput = true };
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
}
