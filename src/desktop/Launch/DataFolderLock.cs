namespace Facetra.Desktop;

/// <summary>Keeps a second game out of a data folder. The system lets go of the lock however the process ends.</summary>
static class DataFolderLock
{
    const string FileName = ".lock";

    /// <summary>Null when the disk has no room even for the lock: that is no reason not to play.</summary>
    public static IDisposable? Take(string folder)
    {
        IDisposable? held = null;
        try
        {
            Directory.CreateDirectory(folder);
            held = File.OpenHandle(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            ProveWritable(folder);
            return held;
        }
        catch (IOException error) when (IsDiskFull(error))
        {
            Log.Warning($"The disk that holds {folder} is full.");
            return held;
        }
        catch (IOException error) when (IsHeldByAnother(error))
        {
            throw new LaunchException($"{App.ProductName} is already running on the data folder {folder}.");
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            throw new LaunchException($"The data folder {folder} can't be written.");
        }
    }

    /// <summary>An old lock file opens even in a folder that takes no new ones.</summary>
    static void ProveWritable(string folder) =>
        File.Create(Path.Combine(folder, FileName + ".probe"), bufferSize: 0, FileOptions.DeleteOnClose).Dispose();

    // The error numbers of Linux, macOS and Windows.
    static bool IsHeldByAnother(IOException error) => (uint)error.HResult is 11 or 35 or 0x80070020;
    static bool IsDiskFull(IOException error) => (uint)error.HResult is 28 or 0x80070070;
}
