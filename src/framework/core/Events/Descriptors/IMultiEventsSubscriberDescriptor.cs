namespace Modules.Vantix.Ioc;

/// <summary>A subscription to any number of event types.</summary>
public interface IMultiEventsSubscriberDescriptor : ISubscriberDescriptor
{
    Task? PublishEventAsync<T>(T evt) where T : IEvent;
}
