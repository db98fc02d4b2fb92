namespace Modules.Vantix.Ioc;

/// <summary>Handles events of one type.</summary>
public interface IEventSubscriber<T> where T : IEvent
{
    Task OnHandleEventAsync(T evt);
}
