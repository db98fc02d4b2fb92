namespace Modules.General.Samples;

/// <summary>Shows the ordered queue: the services are added as A, B, C, and start as C, B, A.</summary>
public sealed class TestInitializationQueue : Component
{
    public Template serviceCTemplate = null!;

    protected override void OnCreate() => InitializationQueue.Instance
        .AddService<ServiceA>()
        .AddService<ServiceB>()
        .AddService<ServiceC>(serviceCTemplate)
        .SetOnComplete(OnInitComplete)
        .SetOnError(OnInitError)
        .Apply();

    static void OnInitComplete()
    {
        Services.GetService<IServiceA>()?.Test();
        Services.GetService<IServiceB>()?.Test();
        CustomDebug.Log(Services.GetService<IServiceC>()?.ObjectName);
    }

    static void OnInitError(IInitializableService service, InitializationStatus status) =>
        CustomDebug.LogError("Initialization queue failed!");
}
