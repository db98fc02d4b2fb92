/*
 * Wraps a handler in a new descriptor and registers it, the shorter overload by passing the
 * Application layer to the longer one. Both return the descriptor, which the caller can keep to
 * remove exactly this registration later.
 */
namespace Modules.Vantix;

/// <summary>Registers a handler without making its descriptor by hand.</summary>
public static class AppLifecycleDispatcherExtensions
{
    public static IAppLifecycleHandlerDescriptor Add(
        this IAppLifecycleDispatcher dispatcher, IAppLifecycleHandler handler, int order = 0) =>
        dispatcher.Add(handler, AppHostLayer.Application, order);

    public static IAppLifecycleHandlerDescriptor Add(
        this IAppLifecycleDispatcher dispatcher, IAppLifecycleHandler handler, AppHostLayer layer, int order = 0)
    {
        var descriptor = new AppLifecycleHandlerDescriptor(handler, layer, order);
        dispatcher.Add(descriptor);
        return descriptor;
    }
}
