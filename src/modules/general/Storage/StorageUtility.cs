/*
 * Passes each call to one IStorage, which the private constructor initialises before any use; the
 * sole instance is made when Instance is first read.
 */
namespace Modules.General;

/// <summary>Texts by key, in this platform's storage.</summary>
public sealed class StorageUtility
{
    readonly IStorage concreteStorage = new AndroidPreferencesStorage();

    StorageUtility() => concreteStorage.Initialize();

    public static StorageUtility Instance => field ??= new();

    public string Load(string key) => concreteStorage.Load(key);
    public void Save(string key, string value) => concreteStorage.Save(key, value);
    public void Remove(string key) => concreteStorage.Remove(key);
}
