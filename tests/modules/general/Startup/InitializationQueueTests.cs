/*
 * Runs the initialization queue with sample, real and failing services and compares the order of
 * events with a list of words. The constructor hooks the shared queue: each service adds its type
 * name before it starts, an error adds its status, and completion adds "complete". Each test then
 * fills the queue, applies it and reads story. Services that started become available through
 * Services.
 */
using Modules.General.Abstraction;
using Modules.General.Samples;
using Modules.Vantix.Ioc;

namespace Modules.General.Tests;

public sealed class InitializationQueueTests : EngineTest
{
    readonly List<string> story = [];
    readonly InitializationQueue queue;

    public InitializationQueueTests()
    {
        // Completion on another thread adds different words, so any list expecting "complete" also
        // checks the thread.
        queue = InitializationQueue.Instance
            .SetOnComplete(() => story.Add(MainThread.IsCurrent ? "complete" : "complete on another thread"))
            .SetOnError((_, status) => story.Add($"{status}"));
        queue.OnServicePreInit += service => story.Add(service.GetType().Name);
    }

    [EngineFact]
    public void TheSampleStartsInOrderAndRegistersItsServices()
    {
        // Adding the component is enough to start the sample queue. The template supplies ServiceC
        // on an object named C, and that name returns through the service below.
        new SceneObject()
            .Add(new TestInitializationQueue { serviceCTemplate = new(() => new SceneObject("C").With(new ServiceC())) });

        Assert.Equal(["ServiceC", "ServiceB", "ServiceA"], story);
        Assert.Equal("C", Services.GetRequiredService<IServiceC>().ObjectName);
    }

    [EngineFact]
    public void AConfigurationStartsRealServicesAndSkipsWhatCannotBeMade()
    {
        var configuration = InitializationQueueConfiguration.Instance;
        // The bindings are deliberately not in starting order: the expected list begins with
        // DataStateService, which is added third.
        configuration.AddBinding(typeof(RemoteAvailabilityService));
        configuration.AddBinding(typeof(Scheduler));
        configuration.AddBinding(typeof(DataStateService));
        // This template produces an object without the required component, and the next class name
        // matches no type. Both are skipped without an error entry.
        configuration.AddBinding(typeof(ServiceC), new(() => new SceneObject("without the service")));
        configuration.ServiceBindings.Add(new() { serviceClass = "Gone.Service" });

        queue.Apply(configuration);
        // The service can be fetched right after Apply, but its callback needs a frame, so
        // "ticking" follows "complete".
        Services.GetRequiredService<IScheduler>().CallMethodWithDelay(this, () => story.Add("ticking"), 0f);
        Step(3);

        Assert.Equal(["DataStateService", "Scheduler", "RemoteAvailabilityService", "complete", "ticking"], story);
        // A type that is not a service is rejected when it is added.
        Assert.Throws<ArgumentException>(queue.AddService<string>);
    }

    [EngineFact]
    public void TheDataStateCanBeQueuedAfterItWasFirstUsed()
    {
        // Using the instance first creates it outside the queue; queuing it later must still work.
        DataStateService.Instance.Set("early", true);

        queue.AddService<DataStateService>().Apply();

        Assert.Equal(["DataStateService", "complete"], story);
    }

    /// <summary>
    /// A warning is noted and the queue continues with ServiceB; a failure ends it, so neither
    /// ServiceB nor "complete" follows.
    /// </summary>
    [EngineTheory]
    [InlineData(InitializationStatus.Warning, "Slow Warning ServiceB complete")]
    [InlineData(InitializationStatus.Failed, "Slow Failed")]
    public void AWarningLetsTheQueueGoOnAndAFailureStopsIt(InitializationStatus status, string expected)
    {
        var slow = new Slow();
        queue.AddService<ServiceB>().AddService<Slow>(slow).Apply();
        // Slow was added second but starts first, and the queue waits because it has not reported
        // yet.
        Assert.Equal(["Slow"], story);

        // The report arrives from another thread, and Join makes sure it is made before the second
        // one.
        var worker = new Thread(() => slow.Report(status));
        worker.Start();
        worker.Join();
        // A repeated report must have no effect: the status appears once in the expected text.
        slow.Report(status);
        Step();

        Assert.Equal(expected, string.Join(' ', story));
        // Only a service that got through is registered; after a failure the lookup finds nothing.
        Assert.Equal(status == InitializationStatus.Warning, Services.GetService<Slow>() == slow);
    }

    [EngineFact]
    public void TheServerCanSwitchTheApplicationOff()
    {
        // Has to be registered before the queue runs, because the availability service takes its
        // answer from this test data. Its failure keeps ServiceA from starting.
        Services.CreateServiceSingleton<IAbTestService, SwitchedOff>();

        queue.AddService<RemoteAvailabilityService>().AddService<ServiceA>().Apply();

        Assert.Equal(["RemoteAvailabilityService", "Failed"], story);
    }

    [InitQueueService(0, typeof(Slow))]
    sealed class Slow : Asset, IInitializableService
    {
        Action<IInitializableService, InitializationStatus>? onError;

        /// <summary>
        /// Valid only after InitializeService has stored the callback.
        /// </summary>
        public void Report(InitializationStatus status) => onError!(this, status);

        /// <summary>
        /// Keeps the error callback and never calls onComplete, which leaves the queue waiting
        /// until Report is called.
        /// </summary>
        public void InitializeService(
            IServiceContainer container, Action? onComplete,
            Action<IInitializableService, InitializationStatus>? onErrorCallback) =>
            onError = onErrorCallback;
    }

    public sealed class SwitchedOff : IAbTestService
    {
        public bool IsReady => true;
        public Dictionary<Type, IAbTestData> TestsData { get; set; } = [];
        public bool ShouldUseTestUrl { get; set; }
        public IAbTestManifestModel? RemoteManifestModel => null;
        public string CurrentGroupName => "off";

        /// <summary>
        /// Gives null when T is a type that the availability data does not match.
        /// </summary>
        public T? GetTestData<T>() where T : class, IAbTestData =>
            new RemoteAvailabilityAbTestData { IsApplicationEnabled = false } as T;
        public string GetDefaultGroupName() => "on";
        public IAbTestServiceData LoadServiceData() => throw new NotSupportedException();
        public void SetManifest(IAbTestManifestModel model, string groupName, object groupData, string eTag) { }
        public void ResetAbTestData() { }
    }
}
