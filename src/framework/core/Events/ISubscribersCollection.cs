namespace Modules.Vantix.Ioc;

/// <summary>A set of subscriptions. A null subscriber gives a null token, or false.</summary>
public interface ISubscribersCollection
{
    int SubscribersCount { get; }

    ISubscriptionToken? AddSubscriber<T>(IEventSubscriber<T>? subscriber) where T : IEvent;
    ISubscriptionToken? AddSubscriber<T>(Func<T, Task>? subscriber) where T : IEvent;

    /// <summary>Subscribes an object to every event type that it is a subscriber of.</summary>
    ISubscriptionToken? AddSubscriber(object? subscriber);

    bool RemoveSubscriber(ISubscriptionToken? token);
    bool RemoveSubscriber<T>(IEventSubscriber<T>? subscriber) where T : IEvent;
    bool RemoveSubscriber<T>(Func<T, Task>? subscriber) where T : IEvent;
    bool RemoveSubscriber(object? subscriber);
}
