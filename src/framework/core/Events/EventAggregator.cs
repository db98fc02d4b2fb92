/*
 * Keeps its subscriptions in one hash set, which is also the lock for adding, removing and
 * publishing. Describe turns each kind of subscriber into a descriptor, and since descriptors
 * compare by value, removal can describe the subscriber again and find the equal entry without the
 * caller's token. Publishing selects the descriptors that handle the event type, calls them and
 * joins the tasks that they return.
 */
namespace Modules.Vantix.Ioc;

/// <summary>Publishes events to their subscribers. Safe to use from several threads.</summary>
public partial class EventAggregator : IEventAggregator
{
    readonly HashSet<ISubscriberDescriptor> subscribers = [];

    public int SubscribersCount => subscribers.Count;

    /// <summary>
    /// T is the compile-time type: an event held in a variable of a base type goes to the
    /// subscribers of that base type, not to those of its runtime class.
    /// </summary>
    public Task PublishEventAsync<T>(T? evt) where T : IEvent
    {
        if (evt is null) return Task.CompletedTask;

        lock (subscribers)
        {
            // A snapshot, because handlers may subscribe and unsubscribe.
            var receivers = subscribers.Where(descriptor => descriptor.HandlesEvent<T>()).ToList();
            // ToList makes the calls here, under the lock, so each handler holds it until it
            // returns its task. OfType drops the null of a receiver that gave no task, which
            // WhenAll would reject.
            return Task.WhenAll(receivers.Select(receiver => Publish(receiver, evt)).OfType<Task>().ToList());
        }
    }

    public IEventAggregatorScope CreateScope() => new Scope(this);

    /// <summary>The live set, not a copy.</summary>
    public HashSet<ISubscriberDescriptor> GetSubscriberDescriptors() => subscribers;

    public ISubscriptionToken? AddSubscriber<T>(IEventSubscriber<T>? subscriber) where T : IEvent => Add(Describe(subscriber));
    public ISubscriptionToken? AddSubscriber<T>(Func<T, Task>? subscriber) where T : IEvent => Add(Describe(subscriber));
    /// <summary>
    /// An object added this way is a different entry from the same object added for one event type,
    /// so each needs its own removal.
    /// </summary>
    public ISubscriptionToken? AddSubscriber(object? subscriber) => Add(Describe(subscriber));

    public bool RemoveSubscriber(ISubscriptionToken? token) => Remove(token as ISubscriberDescriptor) is not null;

    public bool RemoveSubscriber<T>(IEventSubscriber<T>? subscriber) where T : IEvent =>
        RemoveSubscriberInternal(subscriber) is not null;

    public bool RemoveSubscriber<T>(Func<T, Task>? subscriber) where T : IEvent =>
        RemoveSubscriberInternal(subscriber) is not null;

    public bool RemoveSubscriber(object? subscriber) => RemoveSubscriberInternal(subscriber) is not null;

    ISubscriptionToken? RemoveSubscriberInternal<T>(IEventSubscriber<T>? subscriber) where T : IEvent =>
        Remove(Describe(subscriber));

    ISubscriptionToken? RemoveSubscriberInternal<T>(Func<T, Task>? subscriber) where T : IEvent => Remove(Describe(subscriber));
    ISubscriptionToken? RemoveSubscriberInternal(object? subscriber) => Remove(Describe(subscriber));

    ISubscriptionToken? Add(ISubscriberDescriptor? descriptor)
    {
        if (descriptor is null) return null;

        lock (subscribers) subscribers.Add(descriptor);
        // Returned even when an equal descriptor was already in the set: the duplicate adds
        // nothing, but its token still removes the entry.
        return descriptor;
    }

    ISubscriptionToken? Remove(ISubscriberDescriptor? descriptor)
    {
        // Null means that nothing was removed, which the public methods turn into false.
        lock (subscribers) return descriptor is not null && subscribers.Remove(descriptor) ? descriptor : null;
    }

    static Task? Publish<T>(ISubscriberDescriptor receiver, T evt) where T : IEvent => receiver switch
    {
        ISingleEventSubscriberDescriptor<T> single => single.PublishEventAsync(evt),
        IMultiEventsSubscriberDescriptor multi => multi.PublishEventAsync(evt),
        _ => null,
    };

    static ISubscriberDescriptor? Describe<T>(IEventSubscriber<T>? subscriber) where T : IEvent =>
        subscriber is null ? null : new SimpleSubscriberDescriptor<T>(subscriber);

    static ISubscriberDescriptor? Describe<T>(Func<T, Task>? subscriber) where T : IEvent =>
        subscriber is null ? null : new DelegateSubscriberDescriptor<T>(subscriber);

    static ISubscriberDescriptor? Describe(object? subscriber) =>
        subscriber is null ? null : new ComplexSubscriberDescriptor(subscriber);
}
