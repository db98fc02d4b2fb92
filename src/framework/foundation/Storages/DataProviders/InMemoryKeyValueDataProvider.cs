namespace Vantix.IO.DataProviders;

/// <summary>Texts that last as long as the provider does.</summary>
public class InMemoryKeyValueDataProvider : Dictionary<string, string>, IKeyValueDataProvider
{
    public void Save() { }
}
