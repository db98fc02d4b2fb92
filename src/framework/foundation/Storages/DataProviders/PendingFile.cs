namespace Vantix.IO.DataProviders;

/// <summary>Replaces its file when it is closed, all at once and flushed; so closing is what can fail.</summary>
sealed class PendingFile(string path) : MemoryStream
{
    bool isAbandoned;

    /// <summary>Leaves the file as it is, whatever is written.</summary>
    public void Abandon() => isAbandoned = true;

    protected override void Dispose(bool disposing)
    {
        var wasOpen = CanWrite;
        base.Dispose(disposing);
        if (disposing && wasOpen && !isAbandoned) Disk.Replace(path, ToArray());
    }
}
