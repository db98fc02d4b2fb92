namespace Modules.Vantix.Ioc;

/// <summary>Marks a class as an event.</summary>
public interface IEvent;
