namespace Modules.Vantix.Ioc;

/// <summary>The subscription of an object to every event type that it is a subscriber of.</summary>
public sealed record ComplexSubscriberDescriptor(object Subscriber) : IMultiEventsSubscriberDescriptor
{
    public Task? PublishEventAsync<T>(T evt) where T : IEvent
    {
        if (Subscriber is IEventSubscriber<T> handler) return handler.OnHandleEventAsync(evt);

        Log.Warning($"Failed to pass an event of type '{typeof(T)}' to subscriber of type '{Subscriber.GetType()}' " +
            $"because the subscriber doesn't inherit interface {nameof(IEventSubscriber<>)}");
        return null;
    }

    public bool HandlesEvent<T>() where T : IEvent => Subscriber is IEventSubscriber<T>;

    public override int GetHashCode() => Subscriber.GetHashCode();
}
