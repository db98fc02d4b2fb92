namespace Modules.Vantix.Storage;

/// <summary>Storage in the folders that the Java side names.</summary>
public class StorageServiceAndroid : StorageServiceBase
{
    static readonly JavaClass StorageServiceClass = new("org.vantix.foundation.storage.StorageService");

    public string? InternalStoragePath => field ??= StorageServiceClass.Call<string?>("getInternalStoragePath");
    public string? CacheStoragePath => field ??= StorageServiceClass.Call<string?>("getCacheStoragePath");

    public override string GetScopeLocation(StorageScope scope) => scope == StorageScope.Cache
        ? CacheStoragePath ?? throw NoFolder(scope)
        : GetScopeDefaultLocation(InternalStoragePath ?? throw NoFolder(scope), scope);

    static DirectoryNotFoundException NoFolder(StorageScope scope) => new($"The platform has no folder for scope '{scope}'.");
}
