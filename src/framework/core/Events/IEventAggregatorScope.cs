namespace Modules.Vantix.Ioc;

/// <summary>Subscriptions that are removed together on disposal.</summary>
public interface IEventAggregatorScope : ISubscribersCollection, IDisposable;
