using System.Diagnostics.CodeAnalysis;

namespace Modules.Vantix;

/// <summary>The registered lifecycle handlers. Changes made while they are being called wait until that is over.</summary>
public interface IAppLifecycleDispatcher
{
    int Count { get; }

    void Add(IAppLifecycleHandlerDescriptor descriptor);
    void Remove(IAppLifecycleHandlerDescriptor descriptor);
    void Remove(IAppLifecycleHandler handler);
    bool Contains(IAppLifecycleHandlerDescriptor descriptor);
    bool Contains(IAppLifecycleHandler handler);
    bool TryGetDescriptor(IAppLifecycleHandler handler, [NotNullWhen(true)] out IAppLifecycleHandlerDescriptor? descriptor);
}
