using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Facetra.Engine.Tests;

/// <summary>The kit runs each engine test in a process of its own; what it hands over and what it tells must hold.</summary>
public sealed class TestProcessTests
{
    [EngineTheory]
    [InlineData("two words\nand a line", null, 1.1f, DayOfWeek.Friday, typeof(Sandbox), new[] { "a", "b c", "" })]
    public void ARowArrivesAsItWas(string text, string? none, float number, DayOfWeek day, Type type, string[] list)
    {
        Assert.Equal("two words\nand a line", text);
        Assert.Null(none);
        Assert.Equal(1.1f, number);
        Assert.Equal(DayOfWeek.Friday, day);
        Assert.Same(typeof(Sandbox), type);
        Assert.Equal(["a", "b c", ""], list);
    }

    /// <param name="shown">What the message shows besides, where the test's own stack can't be shown.</param>
    [Theory]
    [InlineData(nameof(Failing.Throws), "System.InvalidOperationException : Out of order", null)]
    [InlineData(nameof(Failing.Asserts), "Assert.Equal() Failure", null)]
    [InlineData(nameof(Failing.FailsAfterItsFirstWait), "System.InvalidOperationException : Late", null)]
    [InlineData(nameof(Failing.FailsToDispose), "System.IO.IOException : Disposed badly", null)]
    [InlineData(nameof(Failing.EndsItsProcess), "The test's process ended with exit code 3 before it told how the test went.",
        "Last words")]
    [InlineData(nameof(Failing.EndsItsProcessAfterItPassed),
        "The test's process told how the test went, and then ended with exit code 134.", "Last words")]
    [InlineData(nameof(Failing.IsAsyncVoid), "System.InvalidOperationException : Failing.IsAsyncVoid is async void",
        "make it return Task")]
    public async Task AFailureIsToldAsTheTestMetIt(string method, string told, string? shown)
    {
        var failure = await TestProcess.RunAsync(typeof(Failing), typeof(Failing).GetMethod(method)!, []);

        Assert.StartsWith(told, failure?.Message);
        if (shown is null) Assert.Contains(nameof(Failing), failure!.StackTrace);
        else Assert.Contains(shown, failure!.Message);
    }

    [Fact]
    public async Task APassIsTold() =>
        Assert.Null(await TestProcess.RunAsync(typeof(Failing), typeof(Failing).GetMethod(nameof(Failing.Passes))!, []));

    /// <summary>The runner shows a failure in a test's process as it shows one in the test process: by the test's exception.</summary>
    [Theory]
    [InlineData(nameof(Probes.Asserts), "Xunit.Sdk.EqualException", "Assert.Equal() Failure")]
    [InlineData(nameof(Probes.Throws), "System.InvalidOperationException", "System.InvalidOperationException : Out of order")]
    [InlineData(nameof(Probes.FailsAndFailsToDispose), "System.AggregateException",
        "System.AggregateException : One or more errors occurred. (Out of order) (Disposed badly)\n" +
        "---- System.InvalidOperationException : Out of order\n---- System.IO.IOException : Disposed badly")]
    public async Task TheRunnerShowsAFailureAsTheTestMetIt(string probe, string type, string shown)
    {
        var failed = Assert.IsType<ITestFailed>(Assert.Single(await RunByTheRunner(probe), message => message is ITestResultMessage),
            exactMatch: false);

        Assert.Equal(type, failed.ExceptionTypes[0]);
        Assert.StartsWith(shown, ExceptionUtility.CombineMessages(failed));
        Assert.Contains(nameof(Probes), ExceptionUtility.CombineStackTraces(failed));
    }

    [Fact]
    public async Task ATestThatRunsPastItsTimeoutFailsSayingSoAndEndsWithAllThatItStarted()
    {
        var failed = Assert.IsType<ITestFailed>(
            Assert.Single(await RunByTheRunner(nameof(Probes.Hangs)), message => message is ITestResultMessage),
            exactMatch: false);

        var shown = ExceptionUtility.CombineMessages(failed);
        Assert.StartsWith($"The test ran past its Timeout of {Probes.Timeout} ms, so its process and all that it started", shown);
        AssertEnded(StartedBy(shown));
    }

    /// <summary>Run in a process of its own, since it shortens the bound that every test there has.</summary>
    [EngineFact]
    public async Task ATestThatNamesNoTimeoutIsBoundAllTheSame()
    {
        TestProcess.DefaultBound = TimeSpan.FromSeconds(3);

        var failure = await TestProcess.RunAsync(typeof(Failing), typeof(Failing).GetMethod(nameof(Failing.Hangs))!, [null]);

        Assert.StartsWith("The test ran past the 3 s that a test in a process of its own has when it names no Timeout",
            failure?.Message);
        AssertEnded(StartedBy(failure!.Message));
    }

    /// <summary>
    /// The runtime's own files of the test's process, which a killed one leaves behind, lie in the run's folder, and go with
    /// it.
    /// </summary>
    [Fact]
    public async Task ACancelledRunEndsTheTestsProcessAndAllThatItStarted()
    {
        using var folder = new TempFolder();
        using var cancel = new CancellationTokenSource();
        var run = TestProcess.RunAsync(typeof(Failing), typeof(Failing).GetMethod(nameof(Failing.Hangs))!, [folder["started"]],
            cancel: cancel.Token);
        Eventually.Holds(() => File.Exists(folder["started"]) || run.IsCompleted, () => "The test did not start its process.");

        await cancel.CancelAsync();

        Assert.StartsWith("The run was cancelled, so its process and all that it started were ended.", (await run)?.Message);
        AssertEnded(int.Parse(File.ReadAllText(folder["started"]), CultureInfo.InvariantCulture));
        Assert.StartsWith(TestRun.Folder, Path.GetTempPath());
        var left = Directory.GetFiles(Path.GetTempPath(), $"*-{File.ReadAllText(folder["started"] + Failing.ByItself)}-*");
        Assert.Contains(left, file => Path.GetFileName(file).StartsWith("dotnet-diagnostic-", StringComparison.Ordinal));
    }

    static int StartedBy(string message) =>
        int.Parse(message.Split('\n').Single(line => line.StartsWith(Failing.Started, StringComparison.Ordinal))
            [Failing.Started.Length..], CultureInfo.InvariantCulture);

    /// <summary>Once ended, it may stay a little longer for the system to collect.</summary>
    static void AssertEnded(int process) => Eventually.Holds(
        () => !File.Exists($"/proc/{process}/cmdline") || File.ReadAllBytes($"/proc/{process}/cmdline").Length == 0,
        () => $"The process {process} that the test started still runs.");

    public sealed class Failing : IDisposable
    {
        internal const string Started = "Started ";

        /// <summary>Beside the file that names the process that it started, the one that names the test's process.</summary>
        internal const string ByItself = ".test";

        bool disposesBadly;

        public void Passes() { }
        public void Throws() => throw new InvalidOperationException("Out of order");
        public void Asserts() => Assert.Equal(1, 2);
        public void FailsToDispose() => disposesBadly = true;

        public async Task FailsAfterItsFirstWait()
        {
            await Task.Delay(TimeSpan.FromMilliseconds(50));
            throw new InvalidOperationException("Late");
        }

#pragma warning disable xUnit1048 // Such a test is what the kit must refuse.
        public async void IsAsyncVoid()
        {
            await Task.Delay(TimeSpan.FromMilliseconds(50));
            throw new InvalidOperationException("Late");
        }
#pragma warning restore xUnit1048

        public void EndsItsProcess()
        {
            Console.WriteLine("Last words");
            Environment.Exit(3);
        }

        /// <summary>A handler at the process's exit that fails, as a game's can, which ends the process by a signal.</summary>
        public void EndsItsProcessAfterItPassed() => AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            Console.WriteLine("Last words");
            throw new InvalidOperationException("At the exit");
        };

        /// <summary>
        /// Starts a process in a session of its own, which leaves the test's process and its group, and waits for ever. Says
        /// which, and writes it into a file where one is named, beside its own.
        /// </summary>
        public void Hangs(string? started)
        {
            var start = new ProcessStartInfo("sh", ["-c", "setsid sleep 600 </dev/null >/dev/null 2>&1 & echo $!"])
            { RedirectStandardOutput = true };
            using var shell = Process.Start(start)!;
            var process = shell.StandardOutput.ReadLine()!;
            Console.WriteLine(Started + process);
            if (started is not null)
            {
                File.WriteAllText(started + ByItself, Environment.ProcessId.ToString(CultureInfo.InvariantCulture));
                File.WriteAllText(started, process);
            }
            Thread.Sleep(Timeout.Infinite);
        }

        public void Dispose()
        {
            if (disposesBadly) throw new IOException("Disposed badly");
        }
    }

    /// <summary>Runs a probe as the runner runs a test, from its discovery on, and returns what it told.</summary>
    static async Task<IMessageSinkMessage[]> RunByTheRunner(string probe)
    {
        var method = typeof(Probes).GetMethod(probe)!;
        var assembly = new TestAssembly(Reflector.Wrap(typeof(Probes).Assembly));
        var testMethod = new TestMethod(
            new TestClass(new TestCollection(assembly, null, nameof(Probes)), Reflector.Wrap(typeof(Probes))),
            Reflector.Wrap(method));
        var fact = Reflector.Wrap(method.CustomAttributes.Single(data => data.AttributeType == typeof(EngineFactAttribute)));
        var sink = new NullMessageSink();
        using var bus = new Messages();
        foreach (var test in new EngineFactDiscoverer(sink).Discover(new Options(), testMethod, fact))
            await test.RunAsync(sink, bus, [], new ExceptionAggregator(), new CancellationTokenSource());
        return [.. bus.Told];
    }

    /// <summary>Tests for the runner to run here, which it does not find for itself: the class is not public.</summary>
#pragma warning disable xUnit1000 // So that they run only where they are asked for.
    sealed class Probes : IDisposable
    {
        internal const int Timeout = 5000;

        bool disposesBadly;

        [EngineFact]
        public void Asserts() => Assert.Equal(1, 2);

        [EngineFact]
        public void Throws() => throw new InvalidOperationException("Out of order");

        [EngineFact]
        public void FailsAndFailsToDispose()
        {
            disposesBadly = true;
            Throws();
        }

        [EngineFact(Timeout = Timeout)]
        public void Hangs() => new Failing().Hangs(null);

        public void Dispose()
        {
            if (disposesBadly) throw new IOException("Disposed badly");
        }
    }
#pragma warning restore xUnit1000

    sealed class Options : ITestFrameworkDiscoveryOptions
    {
        public TValue GetValue<TValue>(string name) => default!;
        public void SetValue<TValue>(string name, TValue value) { }
    }

    sealed class Messages : IMessageBus
    {
        public ConcurrentQueue<IMessageSinkMessage> Told { get; } = [];

        public bool QueueMessage(IMessageSinkMessage message)
        {
            Told.Enqueue(message);
            return true;
        }

        public void Dispose() { }
    }
}
