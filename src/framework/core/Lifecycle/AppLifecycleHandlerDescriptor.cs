/*
 * Holds the three values it was built with and never changes them, so a handler cannot shift
 * within a sorted collection.
 */
namespace Modules.Vantix;

/// <summary>A handler with a fixed place.</summary>
public class AppLifecycleHandlerDescriptor(IAppLifecycleHandler handler, AppHostLayer layer, int order)
    : IAppLifecycleHandlerDescriptor
{
    public IAppLifecycleHandler Handler => handler;
    public AppHostLayer Layer => layer;
    public int Order => order;
}
