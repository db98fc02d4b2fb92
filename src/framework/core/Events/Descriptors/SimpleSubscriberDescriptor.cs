/*
 * Ties one handler object to one event type; equality covers both the handler and T, so an object
 * that handles two types can hold two separate subscriptions.
 */
namespace Modules.Vantix.Ioc;

/// <summary>The subscription of an object to one event type.</summary>
public sealed record SimpleSubscriberDescriptor<T>(IEventSubscriber<T> Subscriber)
    : ISingleEventSubscriberDescriptor<T> where T : IEvent
{
    public Task? PublishEventAsync(T evt) => Subscriber.OnHandleEventAsync(evt);
    public bool HandlesEvent<TEvent>() where TEvent : IEvent => typeof(TEvent) == typeof(T);

    public override int GetHashCode() => unchecked((17 * 31 + Subscriber.GetHashCode()) * 31 + typeof(T).GetHashCode());
}
