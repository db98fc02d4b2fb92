namespace Vantix.IO.Storages;

/// <summary>Names a record, and the storage that holds it.</summary>
public interface IStorageFileDefinition
{
    string FileId { get; }
    string StorageId { get; }
}
