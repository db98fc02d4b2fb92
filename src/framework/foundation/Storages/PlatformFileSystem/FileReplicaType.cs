namespace Vantix.IO.Storages.PlatformFileSystem;

/// <summary>The copies of one stored file.</summary>
public enum FileReplicaType
{
    Current = 0,
    Backup = 1,
    Temp = 2,
}
