namespace Modules.General.Abstraction;

/// <summary>Tells how a start-up ended.</summary>
public interface IInitializationResultNotifier
{
    event Action<InitializationStatus>? OnInitialized;
}
