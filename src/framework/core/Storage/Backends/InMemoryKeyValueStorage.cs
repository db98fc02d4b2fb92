namespace Modules.Vantix.Storage;

/// <summary>Texts that are lost with the object.</summary>
public class InMemoryKeyValueStorage : Dictionary<string, string>, IKeyValueStorage
{
    public void Save() { }
}
