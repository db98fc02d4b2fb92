using System.Diagnostics.CodeAnalysis;

namespace Modules.Vantix;

/// <summary>Calls lifecycle handlers in their order, or against it, so that what starts first stops last.</summary>
public class AppLifecycleDispatcher : IAppLifecycleDispatcher
{
    readonly Queue<IAppLifecycleHandlerDescriptor> descriptorsToAdd = [];
    readonly Queue<IAppLifecycleHandlerDescriptor> descriptorsToRemove = [];
    List<IAppLifecycleHandlerDescriptor> descriptors = [];
    bool isSorted;
    int openPasses; // A handler may set off another pass, by quitting for instance.

    public int Count => descriptors.Count;

    bool IsInProgress => openPasses > 0;

    public void Add(IAppLifecycleHandlerDescriptor descriptor)
    {
        descriptorsToAdd.Enqueue(descriptor);
        if (!IsInProgress) ApplyDefferedChanges();
    }

    public void Remove(IAppLifecycleHandlerDescriptor descriptor)
    {
        descriptorsToRemove.Enqueue(descriptor);
        if (!IsInProgress) ApplyDefferedChanges();
    }

    public void Remove(IAppLifecycleHandler handler)
    {
        if (TryGetDescriptor(handler, out var descriptor)) Remove(descriptor);
    }

    public bool Contains(IAppLifecycleHandlerDescriptor descriptor) => descriptors.Contains(descriptor);
    public bool Contains(IAppLifecycleHandler handler) => TryGetDescriptor(handler, out _);

    public bool TryGetDescriptor(IAppLifecycleHandler handler, [NotNullWhen(true)] out IAppLifecycleHandlerDescriptor? descriptor)
    {
        descriptor = descriptors.Find(candidate => candidate.Handler == handler);
        return descriptor is not null;
    }

    public void EnumerateForward(Action<IAppLifecycleHandler>? action) => Enumerate(action, backward: false);
    public void EnumerateBackward(Action<IAppLifecycleHandler>? action) => Enumerate(action, backward: true);

    /// <summary>A backward pass that collects each handler's failure and goes on.</summary>
    public void EnumerateBackwardSafely(Action<IAppLifecycleHandler>? action, List<Exception> exceptions)
    {
        if (action is not null) EnumerateBackward(handler => exceptions.Collect(() => action(handler)));
    }

    public void BeginEnumerate()
    {
        openPasses++;
        SortIfRequired(forced: false);
    }

    public void EndEnumerate()
    {
        if (IsInProgress) openPasses--;
        if (!IsInProgress) ApplyDefferedChanges();
    }

    public void SortIfRequired(bool forced)
    {
        if (forced || !isSorted) descriptors = [.. descriptors.Order(new AppLifecycleHandlerDescriptorComparer())];
        isSorted = true;
    }

    public void ApplyDefferedChanges()
    {
        while (descriptorsToRemove.TryDequeue(out var descriptor)) descriptors.Remove(descriptor);

        while (descriptorsToAdd.TryDequeue(out var descriptor))
        {
            if (Contains(descriptor.Handler)) continue;

            descriptors.Add(descriptor);
            isSorted = false;
        }
    }

    void Enumerate(Action<IAppLifecycleHandler>? action, bool backward)
    {
        if (action is null) return;

        BeginEnumerate();
        try
        {
            for (var i = 0; i < Count; i++) action(descriptors[backward ? ^(i + 1) : i].Handler);
        }
        finally
        {
            EndEnumerate();
        }
    }
}
