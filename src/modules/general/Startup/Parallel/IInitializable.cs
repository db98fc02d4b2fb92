namespace Modules.General;

/// <summary>A service that <see cref="ServicesInitializer"/> starts. It reports through its event, from any thread.</summary>
public interface IInitializable
{
    event Action<IInitializable, InitializationStatus>? OnServiceInitialized;

    /// <summary>Whether it is started on a worker thread. Only then is <see cref="PreInitialize"/> called.</summary>
    bool IsAsyncInitializationEnabled { get; }

    void PreInitialize();
    void SetUserConsent(bool isConsentAvailable);
    void Initialize();
}
