/*
 * Checks an application host from building to quitting, and the plugin hub and configuration queue
 * on their own. Plugins, handlers and host events write into one shared list of calls, so a single
 * string shows their order. Run builds the host, attaches its events and steps frames until the
 * start is done; TakeCalls then reads and empties the list between phases. Starting goes from
 * handlers to host events, and pausing and quitting go the opposite way.
 */
using Modules.Vantix;
using Modules.Vantix.Ioc;

namespace Vantix.Core.Tests;

public class AppHostTests : EngineTest
{
    /// <summary>A hub takes one plugin of each type, so the type argument tells these apart.</summary>
    class Plugin<T>(string name, AppHostLayer layer, List<string> calls) : IAppHostPlugin
    {
        public AppHostLayer Layer => layer;

        public void Setup(IAppHostBuilder builder) { }

        public async Task ConfigureAsync(IAppHost host)
        {
            // Forces a real wait, so the host has to await configuration before it runs the layer,
            // and the start needs frames to finish.
            await Task.Yield();
            calls.Add($"{name}.configure");
        }

        public Task RunAsync(IAppHost host)
        {
            calls.Add($"{name}.run");
            // The call is recorded before the failure, and the failure comes as a faulted task,
            // not as a throw.
            return name == "broken" ? Task.FromException(new TimeoutException()) : Task.CompletedTask;
        }
    }

    readonly List<string> calls = [];
    readonly IAppHostBuilder builder = AppHost.CreateDefault();

    string TakeCalls()
    {
        // Emptying the list lets each assertion see only what happened since the last one.
        var taken = string.Join(' ', calls);
        calls.Clear();
        return taken;
    }

    CommonAppHost Run()
    {
        var host = (CommonAppHost)builder.Build();
        // Attached before the start, or the launch and first resume would go unrecorded.
        host.AppLaunch += () => calls.Add("host.launch");
        host.AppResume += () => calls.Add("host.resume");
        host.AppPause += () => calls.Add("host.pause");
        host.AppQuit += () => calls.Add("host.quit");

        var run = host.RunAsync();
        // Continuations come back with the frames, so blocking on the task here would never let it
        // finish.
        StepUntil(() => run.IsCompletedSuccessfully);
        return host;
    }

    [EngineFact]
    public void LayersStartFromTheTopAndTheEnginesSignalsReachTheHandlersInOrder()
    {
        builder.AddPlugin(new Plugin<int>("a", AppHostLayer.Application, calls))
            .AddPlugin(new Plugin<bool>("top", AppHostLayer.Internal, calls))
            .AddPlugin(new Plugin<char>("b", AppHostLayer.Application, calls))
            .AddAppLifecycleHandler(new RecordingHandler("x", calls))
            .AddAppLifecycleHandler(new RecordingHandler("y", calls));

        var host = Run();
        Assert.Same(host, host.ServiceContainer.GetService<IAppHost>());
        // The Internal layer finishes both its phases before the Application layer begins,
        // although its plugin was added second. Within a layer all are configured before one runs,
        // in the order added.
        Assert.Equal(
            "top.configure top.run a.configure b.configure a.run b.run " +
            "x.launch y.launch host.launch x.resume y.resume host.resume",
            TakeCalls());

        GameLoop.SetPaused(true);
        // The host is already paused by the engine's signal, so this second request must add no
        // calls.
        host.ProcessAppPause();
        GameLoop.SetPaused(false);
        Assert.Equal("host.pause y.pause x.pause x.resume y.resume host.resume", TakeCalls());

        GameLoop.Quit();
        // A quit from the running state pauses first, then quits, each from the host's events back
        // to the first handler.
        Assert.Equal("host.pause y.pause x.pause host.quit y.quit x.quit", TakeCalls());
        Assert.Null(AppHost.Instance);
    }

    [EngineFact]
    public void AQuitRunsToItsEndWhateverFails()
    {
        builder.AddAppLifecycleHandler(new RecordingHandler("x", calls))
            .AddAppLifecycleHandler(new RecordingHandler("y", calls) { FailsAt = ["pause", "quit"] });
        var host = Run();
        // Added after the recording event handler, so \"host.pause\" is written before this one
        // throws.
        host.AppPause += () => throw new TimeoutException("host pause");
        TakeCalls();

        var failure = Assert.Throws<AggregateException>(host.ProcessAppQuit);

        // Failures are gathered in the order they occur and thrown together at the end, so x is
        // still paused and quit after y has failed.
        Assert.Equal(["host pause", "pause", "quit"], failure.InnerExceptions.Select(error => error.Message));
        Assert.Equal("host.pause y.pause x.pause host.quit y.quit x.quit", TakeCalls());
        Assert.Null(AppHost.Instance);
    }

    [EngineFact]
    public void TheEnginesQuitFinishesAPauseThatAHandlerCutShort()
    {
        builder.AddAppLifecycleHandler(new RecordingHandler("x", calls))
            .AddAppLifecycleHandler(new RecordingHandler("y", calls) { FailsAt = ["pause"] });
        Run();
        TakeCalls();

        GameLoop.Quit();

        // The failure of y must not keep x from its pause or the host from its quit, and it
        // reaches the log once instead of the caller.
        Assert.Equal("host.pause y.pause x.pause host.quit y.quit x.quit", TakeCalls());
        Assert.Single(TakeLog(), entry => entry.Exception is TimeoutException);
    }

    [EngineFact]
    public void AFailedStartIsLoggedLaunchesNothingAndStillKeepsOtherHostsOut()
    {
        var run = builder.AddPlugin(new Plugin<int>("broken", AppHostLayer.Internal, calls))
            .BuildAndRunAsync(new RecordingHandler("x", calls));
        // The task succeeds although the plugin failed: BuildAndRunAsync reports the failure to
        // the log.
        StepUntil(() => run.IsCompletedSuccessfully);
        // The host never launched, so the pause must not reach x.
        GameLoop.SetPaused(true);

        Assert.Equal("broken.configure broken.run", TakeCalls());
        Assert.Contains(TakeLog(), entry => entry.Exception?.InnerException is TimeoutException);
        // The failed host still holds the place of the active one. The refusal is read from the
        // task without a step, so it has to be there at once.
        Assert.Equal(
            "Another application host is already active.",
            AppHost.CreateDefault().Build().RunAsync().Exception?.InnerException?.Message);
    }

    [EngineFact]
    public void AContainerCanBeReplacedOnlyWhileItIsUnused()
    {
        // Exchanging the container is allowed at first; registering a service in it rules out
        // another exchange, which would lose that service.
        builder.SetServiceContainer(new ServiceContainer()).ServiceContainer.AddSingletonService<object, object>();

        Assert.Throws<InvalidOperationException>(() => builder.SetServiceContainer(new ServiceContainer()));
    }

    [EngineFact]
    public void AnotherInstanceOfAPluginNeitherJoinsNorRemovesIt()
    {
        // Both have the type Plugin<int>, the hub's key, so only the instance tells them apart:
        // adding the twin fails, and removing it must not take out the real one.
        Plugin<int> real = new("real", AppHostLayer.Internal, calls), twin = new("twin", AppHostLayer.Internal, calls);
        var hub = new AppHostPluginsHub();
        hub.AddPlugin(real);

        Assert.Throws<InvalidOperationException>(() => hub.AddPlugin(twin));
        Assert.False(hub.RemovePlugin(twin));
        Assert.Same(real, hub.GetPlugin<Plugin<int>>());
        Assert.True(hub.RemovePlugin(real));
        Assert.Empty(hub);
    }

    [EngineFact]
    public void ConfigurationStepsAfterAFailureWaitForTheNextRun()
    {
        var queue = new ConfigurationQueue<string>();
        queue.Add(_ => Task.FromException(new TimeoutException()));
        queue.Add(calls.Add);

        // The failing step is used up by the first run, and the step behind it stays queued. The
        // second run therefore succeeds and passes \"second\", not \"first\", to calls.Add.
        Assert.True(queue.Process("first").IsFaulted);
        Assert.True(queue.Process("second").IsCompletedSuccessfully);
        Assert.Equal("second", TakeCalls());
    }
}
