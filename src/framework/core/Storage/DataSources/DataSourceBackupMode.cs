namespace Modules.Vantix.Storage;

/// <summary>Whether a save keeps the file that it replaces.</summary>
public enum DataSourceBackupMode
{
    Disabled = 0,
    KeepPreviousCopy = 1,
}
