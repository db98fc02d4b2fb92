namespace Vantix.IO.Storages.PlatformFileSystem;

/// <summary>Whether a save keeps what it replaces.</summary>
public enum BackupMode
{
    Disabled = 0,
    KeepPreviousCopy = 1,
}
