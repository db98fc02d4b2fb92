namespace Modules.Vantix;

/// <summary>The plugins of one layer, in the order of their addition.</summary>
public interface IAppHostPluginsHubChunk : IEnumerable<IAppHostPlugin>
{
    AppHostLayer Layer { get; }
    int Count { get; }

    IAppHostPlugin? Get(Type? type);
    T? Get<T>() where T : class, IAppHostPlugin;
}
