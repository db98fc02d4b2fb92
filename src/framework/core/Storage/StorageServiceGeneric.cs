namespace Modules.Vantix.Storage;

/// <summary>Storage in the engine's folders.</summary>
public class StorageServiceGeneric : StorageServiceBase
{
    public override string GetScopeLocation(StorageScope scope) =>
        scope == StorageScope.Cache ? App.Folders.Cache : GetScopeDefaultLocation(App.Folders.Data, scope);
}
