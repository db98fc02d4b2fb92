namespace Modules.Vantix.Ioc;

/// <summary>Stands for a subscription, and removes it.</summary>
public interface ISubscriptionToken;
