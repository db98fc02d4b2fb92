using System.Collections.Concurrent;
using System.Diagnostics;

namespace Facetra.TestKit;

/// <summary>A program running on a <see cref="VirtualScreen"/>. It sees nothing of the real user's desktop or folders.</summary>
public sealed class WindowedProgram : ScreenWindow, IDisposable
{
    static readonly string[] WithoutPowersOverFiles = ["setpriv", "--bounding-set", "-dac_override,-dac_read_search,-fowner", "--"];

    readonly Process process;
    readonly ConcurrentQueue<string> output = [];
    readonly ConcurrentQueue<string> errors = [];

    /// <param name="environment">Settings as "NAME=value", which hold over the usual ones.</param>
    public WindowedProgram(VirtualScreen screen, string program, string[] arguments, params string[] environment)
        : this(screen, [], program, arguments, environment)
    {
    }

    WindowedProgram(VirtualScreen screen, string[] wrapper, string program, string[] arguments, string[] environment)
        : base(screen)
    {
        string[] command =
        [
            .. wrapper,
            "env", "--default-signal", // A test run in the background would pass on that it ignores interrupts.
            .. environment,
            "dotnet", Path.Combine(AppContext.BaseDirectory, program + ".dll"), .. arguments,
        ];
        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true, RedirectStandardError = true };
        screen.Admit(start);

        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Keep(output, line.Data);
        process.ErrorDataReceived += (_, line) => Keep(errors, line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>The lines printed so far; plain log lines are among them.</summary>
    public IReadOnlyCollection<string> Output => output;

    /// <summary>The lines of the error stream so far: logged warnings and errors.</summary>
    public IReadOnlyCollection<string> Errors => errors;

    protected override int ProcessId => process.Id;

    /// <summary>The box that the program shows on its own, such as to say why it won't start.</summary>
    public ScreenWindow MessageBox => new MessageBoxWindow(Screen, this);

    /// <summary>
    /// Runs a program as a user runs it, whom the permissions of files hold back: a test run as root runs it without the
    /// powers to pass over them.
    /// </summary>
    public static WindowedProgram AsPlainUser(VirtualScreen screen, string program, string[] arguments,
        params string[] environment) =>
        new(screen, Environment.IsPrivilegedProcess ? WithoutPowersOverFiles : [], program, arguments, environment);

    /// <summary>
    /// Runs a program as <see cref="AsPlainUser"/> does, in the user and mount namespaces of another process, such as one
    /// that holds a disk that only those who join it see. There the program is root, so it goes without the powers over
    /// files in any case, and its caches go to the screen's home rather than root's, which it can't write.
    /// </summary>
    public static WindowedProgram AsPlainUserInNamespacesOf(int processId, VirtualScreen screen, string program,
        string[] arguments, params string[] environment) =>
        new(screen, ["nsenter", $"--target={processId}", "--user", "--mount", "--preserve-credentials", "--", .. WithoutPowersOverFiles],
            program, arguments, [$"XDG_CACHE_HOME={screen.Home["cache"]}", .. environment]);

    /// <summary>Runs a program under limits of the system, as prlimit names them, such as "--nofile=64": soft and hard alike.</summary>
    public static WindowedProgram Limited(VirtualScreen screen, string[] limits, string program, string[] arguments) =>
        new(screen, ["prlimit", .. limits, "--"], program, arguments, []);

    /// <summary>Runs a program whose error stream, its terminal, is a file, as where a player's launcher keeps it.</summary>
    public static WindowedProgram WithTerminalIn(VirtualScreen screen, string file, string program, string[] arguments,
        params string[] environment) =>
        new(screen, ["sh", "-c", "exec \"$@\" 2>>\"$0\"", file], program, arguments, environment);

    /// <summary>Lowers the limit on the size of the files that the running program writes, as prlimit does.</summary>
    public void LimitFileSize(long bytes) => Limit($"--fsize={bytes}:{bytes}");

    /// <summary>The files, pipes and sockets that the running program holds open.</summary>
    public int OpenFiles => Directory.GetFileSystemEntries($"/proc/{process.Id}/fd").Length;

    /// <summary>Lowers the limit on the files that the running program may hold open, as prlimit does.</summary>
    public void LimitOpenFiles(int files) => Limit($"--nofile={files}:{files}");

    void Limit(string limit)
    {
        using var prlimit = Process.Start("prlimit", ["--pid", $"{process.Id}", limit]);
        prlimit.WaitForExit();
        Xunit.Assert.Equal(0, prlimit.ExitCode);
    }

    /// <summary>Waits for a printed line that starts with these words, and returns the rest of it.</summary>
    public string WaitForLine(string start)
    {
        WaitUntil(() => output.Any(Matches), $"the line '{start}'");
        return output.First(Matches)[start.Length..].Trim();

        bool Matches(string line) => line.StartsWith(start, StringComparison.Ordinal);
    }

    /// <summary>
    /// Whether the game has logged these words in this run's log file, which it keeps in its data folder: it prints only
    /// warnings and errors.
    /// </summary>
    public static bool HasLogged(string dataFolder, string words)
    {
        var path = Path.Combine(dataFolder, "facetra.log");
        if (!File.Exists(path)) return false;

        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(words, StringComparison.Ordinal);
    }

    /// <summary>Returns the exit code, once all that was printed has been read.</summary>
    public int WaitForExit()
    {
        Eventually.Holds(() => process.HasExited, () => Complaint("the program to end"));
        process.WaitForExit();
        return process.ExitCode;
    }

    public override void WaitUntil(Func<bool> condition, string what)
    {
        Eventually.Holds(() => process.HasExited || condition(), () => Complaint(what));
        if (!process.HasExited) return;

        process.WaitForExit();
        Xunit.Assert.True(condition(), Complaint(what));
    }

    public void Send(Signal signal) => Posix.Send(process, signal);

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null) lines.Enqueue(line);
    }

    string Complaint(string what) =>
        $"Waited in vain for {what}. The program printed:\n{string.Join('\n', output.Concat(errors))}";
}
