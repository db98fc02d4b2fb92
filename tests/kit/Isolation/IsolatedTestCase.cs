using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Facetra.TestKit;

/// <summary>Has the runner make the test's class, and call its method, in a <see cref="FreshProcess"/>.</summary>
public sealed class IsolatedTestCase : XunitTestCase
{
    [Obsolete("For the runner's deserializer.")]
    public IsolatedTestCase() { }

    public IsolatedTestCase(IMessageSink sink, ITestFrameworkDiscoveryOptions options, ITestMethod method, object[]? row = null)
        : base(sink, options.MethodDisplayOrDefault(), options.MethodDisplayOptionsOrDefault(), method, row) { }

    public override Task<RunSummary> RunAsync(
        IMessageSink sink, IMessageBus bus, object[] constructorArguments, ExceptionAggregator errors, CancellationTokenSource stop) =>
        new Runner(this, constructorArguments, bus, errors, stop).RunAsync();

    sealed class Runner(XunitTestCase test, object[] constructorArguments, IMessageBus bus, ExceptionAggregator errors, CancellationTokenSource stop)
        : XunitTestCaseRunner(test, test.DisplayName, test.SkipReason, constructorArguments, test.TestMethodArguments, bus, errors, stop)
    {
        protected override XunitTestRunner CreateTestRunner(
            ITest test, IMessageBus bus, Type testClass, object[] constructorArguments, MethodInfo method, object[]? row, string skipReason,
            IReadOnlyList<BeforeAfterTestAttribute> hooks, ExceptionAggregator errors, CancellationTokenSource stop)
        {
            var process = new FreshProcess();
            return base.CreateTestRunner(
                test, bus, process.Twin(testClass), constructorArguments, process.Twin(method), row?.Select(process.TwinOf).ToArray(),
                skipReason, hooks, errors, stop);
        }
    }
}
