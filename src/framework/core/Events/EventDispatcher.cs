namespace Modules.Vantix.Ioc;

/// <summary>The process-wide event bus.</summary>
public static class EventDispatcher
{
    static readonly EventAggregator eventAggregator = new();

    public static ISubscriptionToken? Subscribe<T>(Func<T, Task>? handler) where T : IEvent =>
        eventAggregator.AddSubscriber(handler);

    /// <summary>Subscribes a plain callback. Only the token removes it.</summary>
    public static ISubscriptionToken? Subscribe<T>(Action<T>? callback) where T : IEvent
    {
        if (callback is null) return null;

        return eventAggregator.AddSubscriber<T>(evt =>
        {
            callback(evt);
            return Task.CompletedTask;
        });
    }

    public static bool Unsubscribe(ISubscriptionToken? token) => eventAggregator.RemoveSubscriber(token);

    /// <summary>Publishes the event without waiting for its handlers.</summary>
    public static void Dispatch<T>(T? evt) where T : IEvent => _ = eventAggregator.PublishEventAsync(evt);
}
