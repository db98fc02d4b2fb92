using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Facetra.TestKit;

/// <summary>
/// Keeps the engine's synchronisation context apart from the runner's. The runner waits for all that was posted through its
/// own, and after the test no frame comes that would run it.
/// </summary>
sealed class EngineTestInvoker(
    ITest test, IMessageBus bus, Type testClass, object[] classArguments, MethodInfo method, object[] row,
    IReadOnlyList<BeforeAfterTestAttribute> hooks, ExceptionAggregator errors, CancellationTokenSource stop)
    : XunitTestInvoker(test, bus, testClass, classArguments, method, row, hooks, errors, stop)
{
    /// <summary>Null until the test has started an engine.</summary>
    SynchronizationContext? engineContext;

    protected override object CreateTestClass() => InEngineContext(base.CreateTestClass);

    protected override object CallTestMethod(object instance) => InEngineContext(() => base.CallTestMethod(instance));

    object InEngineContext(Func<object> step)
    {
        var runnerContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(engineContext ?? runnerContext);
        try
        {
            return step();
        }
        finally
        {
            if (SynchronizationContext.Current != runnerContext) engineContext = SynchronizationContext.Current;
            SynchronizationContext.SetSynchronizationContext(runnerContext);
        }
    }
}
