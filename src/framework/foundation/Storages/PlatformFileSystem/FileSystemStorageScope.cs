namespace Vantix.IO.Storages.PlatformFileSystem;

/// <summary>The folder that a file's path starts from; <c>Native</c> is the internal one.</summary>
public enum FileSystemStorageScope
{
    None = 0,
    Internal = 1,
    External = 2,
    Native = 3,
}
