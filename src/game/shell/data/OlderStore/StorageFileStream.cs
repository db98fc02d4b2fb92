/*
 * Buffers one copy of a stored file; a stream from Create reaches the disk only when disposed,
 * through the temporary copy.
 */
namespace Facetra;

/// <summary>One copy of a stored file, held in memory. Closing a written one saves and activates it.</summary>
public sealed class StorageFileStream : MemoryStream
{
    readonly string _filename;
    bool _activateOnClose;

    StorageFileStream(string name) => (_filename, _activateOnClose) = (name, true);

    StorageFileStream(string name, byte[] content) : base(content, writable: false) => _filename = name;

    public static StorageFileStream Create(string name) => new(name);

    public static StorageFileStream Open(string name, StorageScope scope) =>
        new(name, Disk.ReadAllBytes(Storage.GetFilePath(name, scope)));

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        if (!_activateOnClose) return;

        // Cleared first, so a second Dispose doesn't write again.
        _activateOnClose = false;
        // If this write throws, Activate is not reached, and the active and backup copies stay.
        Disk.Write(Storage.GetFilePath(_filename, StorageScope.Temp), ToArray());
        Storage.Activate(_filename);
    }
}
