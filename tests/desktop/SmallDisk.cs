using System.Diagnostics;

namespace Facetra.Desktop.Tests;

/// <summary>
/// A file system of a few megabytes of its own, mounted on a folder for as long as it is held, that can be filled up and
/// freed again as a player's disk is. Root mounts it on the folder itself. A user who isn't root mounts it in a user and
/// mount namespace of their own, which a process of the disk's holds: only programs that join it see the disk, and the
/// test reaches the folder through that process.
/// </summary>
sealed class SmallDisk : IDisposable
{
    /// <summary>Why a test that needs one can't run here, or null where it can.</summary>
    public static readonly string? Unavailable = FindWhyUnavailable();

    readonly string folder;
    readonly Process? holder;

    public SmallDisk(string folder, int megabytes = 16)
    {
        this.folder = folder;
        Directory.CreateDirectory(folder);
        var size = $"size={megabytes}m";
        if (Environment.IsPrivilegedProcess)
        {
            var (mounted, said) = Run("mount", "-t", "tmpfs", "-o", size, "tmpfs", folder);
            Assert.True(mounted, $"No small disk could be mounted on {folder}: {said}");
            Path = folder;
            return;
        }

        // The holder ends once its input does, which is when the disk is disposed or this process ends.
        holder = Process.Start(new ProcessStartInfo("unshare",
            ["--user", "--map-root-user", "--mount", "sh", "-c", "mount -t tmpfs -o \"$1\" tmpfs \"$0\" && echo && exec cat", folder, size])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        if (holder.StandardOutput.ReadLine() is null)
        {
            holder.WaitForExit();
            Assert.Fail($"No small disk could be mounted on {folder} in a namespace: {holder.StandardError.ReadToEnd().Trim()}");
        }
        Path = $"/proc/{holder.Id}/root{System.IO.Path.GetFullPath(folder)}";
    }

    /// <summary>Where this process finds the folder that the disk is mounted on.</summary>
    public string Path { get; }

    /// <summary>Runs a program on the disk as a user whom the permissions of files hold back.</summary>
    public WindowedProgram Launch(VirtualScreen screen, string program, string[] arguments, params string[] environment) =>
        holder is null
            ? WindowedProgram.AsPlainUser(screen, program, arguments, environment)
            : WindowedProgram.AsPlainUserInNamespacesOf(holder.Id, screen, program, arguments, environment);

    /// <summary>Takes all the room that is left.</summary>
    public void Fill()
    {
        using var file = new FileStream(Filler, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[64 * 1024];
        try
        {
            while (true) file.Write(block);
        }
        catch (IOException error) when (error.HResult == SystemCalls.NoSpace)
        {
            // The disk is full.
        }
    }

    public void Free() => File.Delete(Filler);

    /// <summary>A program that was killed may leave it busy for a moment; then it goes as soon as nothing holds it.</summary>
    public void Dispose()
    {
        if (holder is null)
        {
            if (!Run("umount", folder).IsDone) Run("umount", "--lazy", folder);
            return;
        }
        holder.StandardInput.Close();
        holder.WaitForExit();
        holder.Dispose();
    }

    string Filler => System.IO.Path.Combine(Path, "filler");

    static string? FindWhyUnavailable()
    {
        if (!OperatingSystem.IsLinux() || Environment.IsPrivilegedProcess) return null;

        var (mounted, said) = Run("unshare", "--user", "--map-root-user", "--mount", "mount", "-t", "tmpfs", "-o", "size=1m",
            "tmpfs", System.IO.Path.GetTempPath());
        return mounted
            ? null
            : "it needs a small disk of its own, and this user may not mount one in a user and mount namespace "
                + $"(unshare --user --map-root-user --mount says \"{said}\"): run it as root, or as a user whom the "
                + "system lets have such namespaces";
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

/// <summary>A test that needs a <see cref="SmallDisk"/>. Where none can be had, it is skipped, and says why.</summary>
sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute() => Skip = SmallDisk.Unavailable;
}
