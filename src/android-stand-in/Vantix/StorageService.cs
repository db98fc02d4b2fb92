/*
 * Passes on the host's data and cache folders as plain paths, looked up afresh on each call.
 */
namespace Facetra.AndroidStandIn;

/// <summary>Names the application's private folders.</summary>
[JavaName("org.vantix.foundation.storage.StorageService")]
public sealed class StorageService
{
    public string GetInternalStoragePath() => App.Folders.Data;
    public string GetCacheStoragePath() => App.Folders.Cache;
}
