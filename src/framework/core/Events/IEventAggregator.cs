namespace Modules.Vantix.Ioc;

/// <summary>A typed publish and subscribe hub.</summary>
public interface IEventAggregator : ISubscribersCollection
{
    /// <summary>Calls every handler of the event's type; the task ends when all of theirs have.</summary>
    Task PublishEventAsync<T>(T? evt) where T : IEvent;

    IEventAggregatorScope CreateScope();
}
