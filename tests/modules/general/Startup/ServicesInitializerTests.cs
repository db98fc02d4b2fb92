/*
 * Starts one synchronous and one asynchronous service together and checks that a single combined
 * outcome arrives on the main thread. Each Service writes its calls into Steps, with the thread it
 * was initialized on, and then raises its event or throws. The initializer gathers both results
 * before announcing its own.
 */
using static Modules.General.InitializationStatus;

namespace Modules.General.Tests;

public sealed class ServicesInitializerTests : EngineTest
{
    /// <summary>
    /// A warning still counts as success, and one failure decides the whole. None makes the service
    /// throw, which must count as a failure too.
    /// </summary>
    [EngineTheory]
    [InlineData(Success, Warning, Success)]
    [InlineData(Success, Failed, Failed)]
    [InlineData(None, Success, Failed)]
    [InlineData(Success, None, Failed)]
    public void AllServicesStartOnceAndOneOutcomeComesOnTheMainThread(
        InitializationStatus first, InitializationStatus second, InitializationStatus outcome)
    {
        var (direct, threaded, initializer) = (new Service(first, false), new Service(second, true), new ServicesInitializer());
        List<(InitializationStatus, bool)> outcomes = [];
        initializer.OnInitialized += status => outcomes.Add((status, MainThread.IsCurrent));
        // Consent is given beforehand; both services expect to receive it before Initialize.
        UserConsentManager.Instance.SetConsent();

        // direct is passed twice but must start once, as its two steps show.
        initializer.Initialize(direct, threaded, direct);
        // Even synchronous results are not announced within the call itself.
        Assert.Empty(outcomes);
        WaitFor(() => outcomes.Count > 0);
        // The extra second gives a wrong second outcome time to appear.
        StepSeconds(1f);

        Assert.Equal([(outcome, true)], outcomes);
        Assert.Equal(["consent", "main"], direct.Steps);
        // Only the asynchronous service gets a PreInitialize call, and only it runs on a worker.
        Assert.Equal(["pre", "consent", "worker"], threaded.Steps);
    }

    /// <summary>Reports a status, or throws when that is none.</summary>
    sealed class Service(InitializationStatus status, bool isAsync) : IInitializable
    {
        public event Action<IInitializable, InitializationStatus>? OnServiceInitialized;

        public List<string> Steps { get; } = [];
        public bool IsAsyncInitializationEnabled => isAsync;

        public void PreInitialize() => Steps.Add("pre");
        public void SetUserConsent(bool isConsentAvailable) => Steps.Add("consent");

        public void Initialize()
        {
            Steps.Add(MainThread.IsCurrent ? "main" : "worker");
            // The exception is thrown while the argument is evaluated, so no subscriber is called.
            // Without a subscriber the argument would not be evaluated at all.
            OnServiceInitialized?.Invoke(this, status == None ? throw new InvalidOperationException() : status);
        }
    }
}
