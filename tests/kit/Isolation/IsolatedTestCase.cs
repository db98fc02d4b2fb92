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
            new Runner(test, bus, testClass, classArguments, method, row, skipReason, hooks, new(errors), stop);
    }

    sealed class Runner(
        ITest test, IMessageBus bus, Type testClass, object[] classArguments, MethodInfo method, object[]? row,
        string skipReason, IReadOnlyList<BeforeAfterTestAttribute> hooks, ExceptionAggregator errors,
        CancellationTokenSource stop)
        : XunitTestRunner(test, bus, testClass, classArguments, method, row, skipReason, hooks, errors, stop)
    {
        protected override async Task<decimal> InvokeTestMethodAsync(ExceptionAggregator errors)
        {
            var timer = Stopwatch.StartNew();
            var row = Reflector.ConvertArguments(
                TestMethodArguments ?? [], [.. TestMethod.GetParameters().Select(parameter => parameter.ParameterType)]);
            if (await TestProcess.RunAsync(TestClass, TestMethod, row) is { } failure) errors.Add(failure);
            return (decimal)timer.Elapsed.TotalSeconds;
        }
    }
}
