namespace Modules.Vantix.Ioc;

/// <summary>A subscription. Equal descriptors are the same subscription.</summary>
public interface ISubscriberDescriptor : ISubscriptionToken
{
    bool HandlesEvent<T>() where T : IEvent;
}
