namespace Modules.General.Abstraction;

/// <summary>Tells analytics modules which events to hold back.</summary>
public interface IEventsSamplingService
{
    bool IsBlockingEventsEnabledForModule(string moduleName);
    List<string> FindBlockedEventsListForModule(string moduleName);
}
