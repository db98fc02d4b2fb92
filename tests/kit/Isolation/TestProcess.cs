using System.Diagnostics;
using System.Globalization;
using System.Net.Sockets;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Facetra.TestKit;

/// <summary>
/// Runs one test in a process of its own, a child of the test process: the test assembly started anew, with its
/// <see cref="Main"/>. All that the test's game held ends with that process, so a run of hundreds of games holds no more
/// memory than the few that play at once.
/// </summary>
public static class TestProcess
{
    /// <summary>
    /// How many tests run at once, each in a process with a game of its own, in all the test processes of the user's: the
    /// test projects run side by side.
    /// </summary>
    static readonly int Rooms = Math.Clamp(Environment.ProcessorCount / 2, 2, 6);

    /// <summary>The rooms of this test process alone, where the system has no names that its processes can share.</summary>
    static readonly SemaphoreSlim OwnRooms = new(Rooms);

    /// <summary>How much of what the process printed a failure shows, should the process not end as a told result does.</summary>
    const int LinesKept = 40;

    /// <summary>
    /// Every process of one test has it, set to the test's scratch folder: the test's own process, and all that it starts,
    /// by whatever means, since each inherits it from the environment that it starts with.
    /// </summary>
    internal const string Mark = "FACETRA_TEST_PROCESS";

    /// <summary>
    /// How long a test may take that names no <c>Timeout</c> of its own: far longer than any of ours takes on a busy
    /// machine, and far shorter than a run may last.
    /// </summary>
    internal static TimeSpan DefaultBound { get; set; } = TimeSpan.FromMinutes(5);

    /// <summary>Runs a test method there, on an instance of its class, and tells how it failed; null when it passed.</summary>
    /// <param name="row">The values of its parameters: numbers, texts, enums, types and arrays of them.</param>
    /// <param name="timeout">
    /// The milliseconds after which the test's process and all that it started are ended, and the test fails; 0 for the
    /// <see cref="DefaultBound"/>.
    /// </param>
    /// <param name="cancel">Ends them as well, when the run is cancelled.</param>
    public static async Task<Exception?> RunAsync(
        Type testClass, MethodInfo method, object?[] row, int timeout = 0, CancellationToken cancel = default)
    {
        using var scratch = new TempFolder();
        var result = scratch["result.json"];
        var assembly = testClass.Assembly.Location;
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            ArgumentList =
            {
                "exec", "--runtimeconfig", Path.ChangeExtension(assembly, ".runtimeconfig.json"),
                "--depsfile", Path.ChangeExtension(assembly, ".deps.json"), assembly,
                result, testClass.AssemblyQualifiedName!, method.DeclaringType!.AssemblyQualifiedName!,
                method.MetadataToken.ToString(CultureInfo.InvariantCulture),
            },
            Environment = { [Mark] = scratch.Path },
        };
        foreach (var value in row) start.ArgumentList.Add(Encode(value));

        using var room = await TakeRoomAsync(cancel);
        using var process = new Process { StartInfo = start };
        Queue<string> printed = [];
        void Keep(object _, DataReceivedEventArgs line)
        {
            if (line.Data is null) return;
            lock (printed)
            {
                printed.Enqueue(line.Data);
                if (printed.Count > LinesKept) printed.Dequeue();
            }
        }
        string LastLines()
        {
            lock (printed) return printed.Count == 0 ? "It printed nothing." : $"Its last lines:\n{string.Join('\n', printed)}";
        }
        process.OutputDataReceived += Keep;
        process.ErrorDataReceived += Keep;
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();

        var bound = timeout > 0 ? TimeSpan.FromMilliseconds(timeout) : DefaultBound;
        using var pastBound = new CancellationTokenSource(bound);
        using var ended = CancellationTokenSource.CreateLinkedTokenSource(cancel, pastBound.Token);
        try
        {
            await process.WaitForExitAsync(ended.Token);
        }
        catch (OperationCanceledException)
        {
            EndAll(process, scratch.Path);
            var why = !pastBound.IsCancellationRequested
                ? "The run was cancelled"
                : timeout > 0
                    ? $"The test ran past its Timeout of {timeout} ms"
                    : $"The test ran past the {Described(DefaultBound)} that a test in a process of its own has when " +
                      "it names no Timeout";
            return Failed($"{why}, so its process and all that it started were ended. {LastLines()}");
        }

        if (!File.Exists(result))
            return Failed($"The test's process ended with exit code {process.ExitCode} before it told how the test went. " +
                LastLines());

        var told = JsonSerializer.Deserialize<Told>(File.ReadAllText(result)) is { } failure
            ? new TestProcessFailure(failure)
            : null;
        if (process.ExitCode == 0) return told;

        var ending = Failed($"The test's process told how the test went, and then ended with exit code {process.ExitCode}. " +
            LastLines());
        return told is null ? ending : new AggregateException(told, ending);
    }

    static string Described(TimeSpan bound) => bound < TimeSpan.FromMinutes(1)
        ? $"{bound.TotalSeconds:0.#} s"
        : $"{bound.TotalMinutes:0.#} minutes";

    static TestProcessFailure Failed(string message) => new(Told.Of(new XunitException(message)));

    /// <summary>
    /// Ends the test's process and all that it started, including those that left it for a session of their own: on Linux,
    /// every process that carries the test's mark, until none is left, since one may start another meanwhile.
    /// </summary>
    static void EndAll(Process process, string mark)
    {
        if (!OperatingSystem.IsLinux())
        {
            process.Kill(entireProcessTree: true);
            return;
        }

        const int Tries = 50;
        for (var i = 0; i < Tries && ProcessesMarked(mark) is { Count: > 0 } marked; i++)
        {
            foreach (var id in marked) Posix.Kill(id);
            Thread.Sleep(TimeSpan.FromMilliseconds(20));
        }
        process.WaitForExit(EndOfOutput); // Something that was not the test's may still hold its output open.
    }

    /// <summary>How long the lines that an ended process printed may take to arrive.</summary>
    static readonly TimeSpan EndOfOutput = TimeSpan.FromSeconds(5);

    /// <summary>The processes whose environment holds the mark. One whose environment can't be read is none of ours.</summary>
    internal static List<int> ProcessesMarked(string mark)
    {
        var wanted = Encoding.UTF8.GetBytes($"{Mark}={mark}");
        List<int> marked = [];
        foreach (var folder in Directory.EnumerateDirectories("/proc"))
        {
            if (!int.TryParse(Path.GetFileName(folder), out var id)) continue;
            try
            {
                var environment = File.ReadAllBytes(Path.Combine(folder, "environ"));
                foreach (var range in environment.AsSpan().Split((byte)0))
                    if (environment.AsSpan(range).SequenceEqual(wanted))
                    {
                        marked.Add(id);
                        break;
                    }
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // It has ended, or it is another user's.
            }
        }
        return marked;
    }

    /// <summary>
    /// Waits for one of the rooms. On Linux a room is a name of the system's own for a socket, which only one process can
    /// hold at a time and which the system lets go when that process ends, however it ends: no file is left behind.
    /// </summary>
    static async Task<IDisposable> TakeRoomAsync(CancellationToken cancel)
    {
        if (!OperatingSystem.IsLinux())
        {
            await OwnRooms.WaitAsync(cancel);
            return new Released(() => OwnRooms.Release());
        }

        while (true)
        {
            for (var i = 0; i < Rooms; i++)
            {
                var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                try
                {
                    socket.Bind(new UnixDomainSocketEndPoint($"\0facetra-test-room-{Environment.UserName}-{i}"));
                    return socket;
                }
                catch (SocketException)
                {
                    socket.Dispose(); // Taken.
                }
            }
            await Task.Delay(TimeSpan.FromMilliseconds(20), cancel);
        }
    }

    sealed class Released(Action release) : IDisposable
    {
        public void Dispose() => release();
    }

    /// <summary>
    /// The test process's side: runs the test that the arguments name, writes how it went into the file that they name
    /// first, and ends the process, whatever threads its game left running.
    /// </summary>
    public static void Main(string[] arguments)
    {
        File.WriteAllText(arguments[0], JsonSerializer.Serialize(Run(arguments[1], arguments[2], arguments[3], arguments[4..])));
        Environment.Exit(0);
    }

    /// <summary>As the runner does: makes the class, calls the method, and disposes of the instance.</summary>
    static Told? Run(string testClass, string declaringType, string token, string[] row)
    {
        List<Exception> failures = [];
        object? instance = null;
        try
        {
            var method = (MethodInfo)Type.GetType(declaringType, throwOnError: true)!.Module
                .ResolveMethod(int.Parse(token, CultureInfo.InvariantCulture))!;
            if (IsAsyncVoid(method)) throw new InvalidOperationException(AsyncVoidRefused(method));

            object?[] values = [.. row.Select(Decode)];
            instance = method.IsStatic ? null : Activator.CreateInstance(Type.GetType(testClass, throwOnError: true)!);
            if (method.Invoke(instance, BindingFlags.DoNotWrapExceptions, null, values, null) is Task task)
                task.GetAwaiter().GetResult();
        }
        catch (Exception error)
        {
            failures.Add(error);
        }

        try
        {
            (instance as IDisposable)?.Dispose();
        }
        catch (Exception error)
        {
            failures.Add(error);
        }
        return failures.Count switch
        {
            0 => null,
            1 => Told.Of(failures[0]),
            _ => Told.Of(new AggregateException(failures)),
        };
    }

    /// <summary>
    /// A method that the compiler made to return before its work is done, and to tell nobody how that went: its test would
    /// pass whatever happened after its first wait.
    /// </summary>
    internal static bool IsAsyncVoid(MethodInfo method) =>
        method.ReturnType == typeof(void) && method.IsDefined(typeof(AsyncStateMachineAttribute));

    internal static string AsyncVoidRefused(MethodInfo method) =>
        $"{method.DeclaringType!.Name}.{method.Name} is async void, so nothing would wait for it to end: make it return Task.";

    static string Encode(object? value) => value switch
    {
        null => "null",
        Type type => "type " + type.AssemblyQualifiedName,
        Array array => "array " + Convert.ToBase64String(Encoding.UTF8.GetBytes(string.Join('\n',
            [array.GetType().GetElementType()!.AssemblyQualifiedName, .. array.Cast<object?>().Select(Encode)]))),
        IConvertible => value.GetType().AssemblyQualifiedName + " " +
            Convert.ToBase64String(Encoding.UTF8.GetBytes(Convert.ToString(value, CultureInfo.InvariantCulture)!)),
        _ => throw new NotSupportedException(
            $"A test in a process of its own takes numbers, texts, enums, types and arrays of them, not {value.GetType()}."),
    };

    static object? Decode(string text)
    {
        if (text == "null") return null;
        if (text.StartsWith("type ", StringComparison.Ordinal)) return Type.GetType(text["type ".Length..], throwOnError: true);
        if (text.StartsWith("array ", StringComparison.Ordinal))
        {
            var lines = Encoding.UTF8.GetString(Convert.FromBase64String(text["array ".Length..])).Split('\n');
            var array = Array.CreateInstance(Type.GetType(lines[0], throwOnError: true)!, lines.Length - 1);
            for (var i = 1; i < lines.Length; i++) array.SetValue(Decode(lines[i]), i - 1);
            return array;
        }

        var space = text.LastIndexOf(' ');
        var type = Type.GetType(text[..space], throwOnError: true)!;
        var value = Encoding.UTF8.GetString(Convert.FromBase64String(text[(space + 1)..]));
        return type.IsEnum ? Enum.Parse(type, value) : Convert.ChangeType(value, type, CultureInfo.InvariantCulture);
    }

    /// <summary>The test's exceptions as the runner reads them: types, messages and stacks, and which is within which.</summary>
    internal sealed record Told(string[] ExceptionTypes, string[] Messages, string?[] StackTraces, int[] ExceptionParentIndices)
        : IFailureInformation
    {
        public static Told Of(Exception error)
        {
            var failure = ExceptionUtility.ConvertExceptionToFailureInformation(error);
            return new(failure.ExceptionTypes, failure.Messages, failure.StackTraces, failure.ExceptionParentIndices);
        }

        string[] IFailureInformation.StackTraces => [.. StackTraces.Select(trace => trace ?? "")];
    }

    /// <summary>
    /// How the test failed in its process. The runner shows it as it would have shown the test's own exceptions: see
    /// <see cref="IsolatedTestCase"/>, which hands it over as it was told.
    /// </summary>
    internal sealed class TestProcessFailure(Told told) : Exception(ExceptionUtility.CombineMessages(told))
    {
        public Told Told { get; } = told;

        public override string? StackTrace => ExceptionUtility.CombineStackTraces(Told);
    }
}
