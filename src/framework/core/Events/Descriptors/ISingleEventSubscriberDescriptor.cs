namespace Modules.Vantix.Ioc;

/// <summary>A subscription to one event type.</summary>
public interface ISingleEventSubscriberDescriptor<T> : ISubscriberDescriptor where T : IEvent
{
    Task? PublishEventAsync(T evt);
}
