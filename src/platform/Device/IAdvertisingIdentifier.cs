namespace Modules.General.Abstraction;

/// <summary>The identifier by which advertisers know the device.</summary>
public interface IAdvertisingIdentifier
{
    void GetAdvertisingIdentifier(Action<string>? callback, bool shouldResetCachedId = false);

    /// <param name="delay">Milliseconds between looks at whether the answer has come.</param>
    Task<string> GetAdvertisingIdentifierAsync(int delay, bool shouldResetCachedId = false);
}
