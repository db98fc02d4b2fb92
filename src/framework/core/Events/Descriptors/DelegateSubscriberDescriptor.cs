/*
 * Wraps a function as a subscription; record equality compares the delegates, so describing the
 * same function again matches the entry already held.
 */
namespace Modules.Vantix.Ioc;

/// <summary>The subscription of a function.</summary>
public sealed record DelegateSubscriberDescriptor<T>(Func<T, Task> Subscriber)
    : ISingleEventSubscriberDescriptor<T> where T : IEvent
{
    public Task? PublishEventAsync(T evt) => Subscriber(evt);
    public bool HandlesEvent<TEvent>() where TEvent : IEvent => typeof(TEvent) == typeof(T);

    public override int GetHashCode() => Subscriber.GetHashCode();
}
