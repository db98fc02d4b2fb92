using System.Diagnostics;
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Facetra.TestKit;

/// <summary>Has the runner run the test in a <see cref="TestProcess"/> of its own.</summary>
public sealed class IsolatedTestCase : XunitTestCase
{
    [Obsolete("For the runner's deserializer.")]
    public IsolatedTestCase() { }

    public IsolatedTestCase(IMessageSink sink, ITestFrameworkDiscoveryOptions options, ITestMethod method, object[]? row = null)
        : base(sink, options.MethodDisplayOrDefault(), options.MethodDisplayOptionsOrDefault(), method, row) { }

    public override Task<RunSummary> RunAsync(
        IMessageSink sink, IMessageBus bus, object[] classArguments, ExceptionAggregator errors, CancellationTokenSource stop) =>
        new CaseRunner(this, classArguments, bus, errors, stop).RunAsync();

    sealed class CaseRunner(
        XunitTestCase test, object[] classArguments, IMessageBus bus, ExceptionAggregator errors, CancellationTokenSource stop)
        : XunitTestCaseRunner(
            test, test.DisplayName, test.SkipReason, classArguments, test.TestMethodArguments, bus, errors, stop)
    {
        protected override XunitTestRunner CreateTestRunner(
            ITest test, IMessageBus bus, Type testClass, object[] classArguments, MethodInfo method, object[]? row,
            string skipReason, IReadOnlyList<BeforeAfterTestAttribute> hooks, ExceptionAggregator errors,
            CancellationTokenSource stop) =>
            new Runner(test, new TellingBus(bus), testClass, classArguments, method, row, skipReason, hooks, new(errors), stop);
    }

    sealed class Runner(
        ITest test, TellingBus bus, Type testClass, object[] classArguments, MethodInfo method, object[]? row,
        string skipReason, IReadOnlyList<BeforeAfterTestAttribute> hooks, ExceptionAggregator errors,
        CancellationTokenSource stop)
        : XunitTestRunner(test, bus, testClass, classArguments, method, row, skipReason, hooks, errors, stop)
    {
        protected override async Task<decimal> InvokeTestMethodAsync(ExceptionAggregator errors)
        {
            var timer = Stopwatch.StartNew();
            var row = Reflector.ConvertArguments(
                TestMethodArguments ?? [], [.. TestMethod.GetParameters().Select(parameter => parameter.ParameterType)]);
            var timeout = ((XunitTestCase)TestCase).Timeout;
            if (await TestProcess.RunAsync(TestClass, TestMethod, row, timeout, CancellationTokenSource.Token) is { } failure)
            {
                bus.Told.AddRange(failure is AggregateException all ? all.InnerExceptions : [failure]);
                errors.Add(failure);
            }
            return (decimal)timer.Elapsed.TotalSeconds;
        }
    }

    /// <summary>
    /// Tells each failure of the test's process as the process told it, so that the runner shows it as it shows a failure
    /// of a test that ran in the test process itself: an assertion by its message alone, any other exception with its type.
    /// </summary>
    sealed class TellingBus(IMessageBus bus) : IMessageBus
    {
        static readonly string Failure = typeof(TestProcess.TestProcessFailure).FullName!;

        /// <summary>The failures of the test's process, in the order in which the runner meets them.</summary>
        public List<Exception> Told { get; } = [];

        public bool QueueMessage(IMessageSinkMessage message) =>
            bus.QueueMessage(message is ITestFailed failed && Told.Count > 0 ? Retold(failed) : message);

        /// <summary>
        /// Puts what each failure of the process told in the place of that failure. None has exceptions within it, so those
        /// that follow only move along.
        /// </summary>
        TestFailed Retold(ITestFailed failed)
        {
            var told = new Queue<TestProcess.Told>(Told.OfType<TestProcess.TestProcessFailure>().Select(failure => failure.Told));
            List<string> types = [], messages = [], stacks = [];
            List<int> parents = [];
            var moved = new int[failed.ExceptionTypes.Length];
            for (var i = 0; i < failed.ExceptionTypes.Length; i++)
            {
                var parent = failed.ExceptionParentIndices[i] < 0 ? -1 : moved[failed.ExceptionParentIndices[i]];
                moved[i] = types.Count;
                if (failed.ExceptionTypes[i] == Failure && told.TryDequeue(out var inner))
                {
                    for (var j = 0; j < inner.ExceptionTypes.Length; j++)
                    {
                        types.Add(inner.ExceptionTypes[j]);
                        messages.Add(inner.Messages[j]);
                        stacks.Add(inner.StackTraces[j] ?? "");
                        parents.Add(inner.ExceptionParentIndices[j] < 0 ? parent : moved[i] + inner.ExceptionParentIndices[j]);
                    }
                    continue;
                }

                types.Add(failed.ExceptionTypes[i]);
                messages.Add(failed.Messages[i]);
                stacks.Add(failed.StackTraces[i]);
                parents.Add(parent);
            }
            return new(failed.Test, failed.ExecutionTime, failed.Output, [.. types], [.. messages], [.. stacks], [.. parents]);
        }

        public void Dispose() { } // The bus is the runner's.
    }
}
