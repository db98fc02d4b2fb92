namespace Modules.Vantix;

/// <summary>A handler and its place among the others.</summary>
public interface IAppLifecycleHandlerDescriptor
{
    IAppLifecycleHandler Handler { get; }
    AppHostLayer Layer { get; }
    int Order { get; }
}
