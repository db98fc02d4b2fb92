namespace Modules.Vantix;

/// <summary>Extends a host. All plugins of a layer configure, then all run, before the next layer down begins.</summary>
public interface IAppHostPlugin
{
    AppHostLayer Layer { get; }

    void Setup(IAppHostBuilder builder);
    Task ConfigureAsync(IAppHost host);
    Task RunAsync(IAppHost host);
}
