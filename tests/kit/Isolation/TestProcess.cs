using System.Diagnostics;
using System.Globalization;
using System.Net.Sockets;
using System.Reflection;
using System.Text;
using System.Text.Json;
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

    /// <summary>How much of what the process printed a failure shows, should the process end before it told its result.</summary>
    const int LinesKept = 40;

    /// <summary>Runs a test method there, on an instance of its class, and tells how it failed; null when it passed.</summary>
    /// <param name="row">The values of its parameters: numbers, texts, enums, types and arrays of them.</param>
    public static async Task<Exception?> RunAsync(Type testClass, MethodInfo method, object?[] row)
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
        };
        foreach (var value in row) start.ArgumentList.Add(Encode(value));

        using var room = await TakeRoomAsync();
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
        process.OutputDataReceived += Keep;
        process.ErrorDataReceived += Keep;
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        await process.WaitForExitAsync();

        if (!File.Exists(result))
        {
            lock (printed)
            {
                return new TestProcessFailure(
                    $"The test's process ended with exit code {process.ExitCode} before it told how the test went. " +
                    $"Its last lines:\n{string.Join('\n', printed)}");
            }
        }
        var failures = JsonSerializer.Deserialize<Failure[]>(File.ReadAllText(result))!;
        return failures.Length switch
        {
            0 => null,
            1 => new TestProcessFailure(failures[0]),
            _ => new AggregateException(failures.Select(failure => new TestProcessFailure(failure))),
        };
    }

    /// <summary>
    /// Waits for one of the rooms. On Linux a room is a name of the system's own for a socket, which only one process can
    /// hold at a time and which the system lets go when that process ends, however it ends: no file is left behind.
    /// </summary>
    static async Task<IDisposable> TakeRoomAsync()
    {
        if (!OperatingSystem.IsLinux())
        {
            await OwnRooms.WaitAsync();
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
            await Task.Delay(TimeSpan.FromMilliseconds(20));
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
    static List<Failure> Run(string testClass, string declaringType, string token, string[] row)
    {
        List<Failure> failures = [];
        object? instance = null;
        try
        {
            var method = (MethodInfo)Type.GetType(declaringType, throwOnError: true)!.Module
                .ResolveMethod(int.Parse(token, CultureInfo.InvariantCulture))!;
            object?[] values = [.. row.Select(Decode)];
            instance = method.IsStatic ? null : Activator.CreateInstance(Type.GetType(testClass, throwOnError: true)!);
            if (method.Invoke(instance, BindingFlags.DoNotWrapExceptions, null, values, null) is Task task)
                task.GetAwaiter().GetResult();
        }
        catch (Exception error)
        {
            failures.Add(Failure.Of(error));
        }

        try
        {
            (instance as IDisposable)?.Dispose();
        }
        catch (Exception error)
        {
            failures.Add(Failure.Of(error));
        }
        return failures;
    }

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

    /// <summary>An exception of the test's, as its process tells of it.</summary>
    sealed record Failure(string Type, string Message, string? StackTrace, bool IsAssertion)
    {
        public static Failure Of(Exception error) =>
            new(error.GetType().FullName!, Described(error), error.StackTrace, error is IAssertionException);

        /// <summary>Its message, and those of the exceptions within it.</summary>
        static string Described(Exception error) => error.InnerException is { } inner
            ? $"{error.Message}\n---- {inner.GetType().FullName} : {Described(inner)}"
            : error.Message;
    }

    /// <summary>Shows the test's exception as the runner would have: its type, unless it is an assertion, and its stack.</summary>
    sealed class TestProcessFailure : Exception, IAssertionException
    {
        readonly string? stackTrace;

        public TestProcessFailure(string message) : base(message) { }

        public TestProcessFailure(Failure failure)
            : base(failure.IsAssertion ? failure.Message : $"{failure.Type} : {failure.Message}") =>
            stackTrace = failure.StackTrace;

        public override string? StackTrace => stackTrace;
    }
}
