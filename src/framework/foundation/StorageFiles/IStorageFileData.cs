namespace Vantix.IO.StorageFiles;

/// <summary>A record that can be stored.</summary>
public interface IStorageFileData
{
    void ResetToDefault();
}
