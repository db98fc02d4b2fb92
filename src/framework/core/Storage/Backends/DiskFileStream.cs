namespace Modules.Vantix.Storage;

/// <summary>A new file as a stream. Closing it flushes the bytes to the disk, so that a rename can follow safely.</summary>
sealed class DiskFileStream : MemoryStream
{
    readonly string path;

    public DiskFileStream(string path) => Disk.Write(this.path = path, [], flush: false);

    public override void Flush() => Disk.Write(path, ToArray(), flush: false);

    protected override void Dispose(bool disposing)
    {
        var wasOpen = CanWrite;
        base.Dispose(disposing);
        if (wasOpen) Disk.Write(path, ToArray());
    }
}
