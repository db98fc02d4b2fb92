using System.Diagnostics;

namespace Facetra.Desktop.Tests;

/// <summary>
/// A file system of a few megabytes of its own, mounted on a folder for as long as it is held, that can be filled up and
/// freed again as a player's disk is. Mounting takes root, as the tests have in CI: elsewhere the test fails, and says why.
/// </summary>
sealed class SmallDisk : IDisposable
{
    const int NoSpace = 28;

    readonly string folder;
    readonly string filler;

    public SmallDisk(string folder, int megabytes = 16)
    {
        (this.folder, filler) = (folder, Path.Combine(folder, "filler"));
        Directory.CreateDirectory(folder);
        var (mounted, said) = Run("mount", "-t", "tmpfs", "-o", $"size={megabytes}m", "tmpfs", folder);
        Assert.True(mounted, $"This test needs a small disk of its own, and none could be mounted on {folder} ({said}). "
            + "It must run as root.");
    }

    /// <summary>Takes all the room that is left.</summary>
    public void Fill()
    {
        using var file = new FileStream(filler, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[64 * 1024];
        try
        {
            while (true) file.Write(block);
        }
        catch (IOException error) when (error.HResult == NoSpace)
        {
            // The disk is full.
        }
    }

    public void Free() => File.Delete(filler);

    /// <summary>A program that was killed may leave it busy for a moment; then it goes as soon as nothing holds it.</summary>
    public void Dispose()
    {
        if (!Run("umount", folder).IsDone) Run("umount", "--lazy", folder);
    }

    static (bool IsDone, string Said) Run(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
            var said = process.StandardError.ReadToEnd().Trim();
            process.WaitForExit();
            return (process.ExitCode == 0, said);
        }
        catch (System.ComponentModel.Win32Exception error)
        {
            return (false, error.Message);
        }
    }
}
