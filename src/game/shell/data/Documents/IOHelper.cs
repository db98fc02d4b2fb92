using Vantix;
using Vantix.IO.DataProviders;

namespace Facetra;

/// <summary>Files by their path within the game's private folder.</summary>
public static class IOHelper
{
    public static CommonFileSystemDataProvider DefaultDataProvider { get; } = new();

    public static string GetAbsolutePath(string path) => Path.Combine(VantixFoundation.Instance.InternalStoragePath, path);

    public static bool FileExists(string? path) =>
        !string.IsNullOrEmpty(path) && DefaultDataProvider.FileExists(GetAbsolutePath(path));

    /// <summary>Null when there is no such file.</summary>
    public static Stream? OpenFile(string? path) =>
        FileExists(path) ? DefaultDataProvider.OpenFile(GetAbsolutePath(path!)) : null;

    /// <summary>Creates or empties a file, and its folder. A failure is logged, and gives null.</summary>
    public static Stream? CreateFile(string? path)
    {
        if (string.IsNullOrEmpty(path)) return null;

        try
        {
            var file = GetAbsolutePath(path);
            DefaultDataProvider.CreateDirectory(Path.GetDirectoryName(file)!);
            return DefaultDataProvider.CreateFile(file);
        }
        catch (Exception error)
        {
            Log.Error($"The file '{path}' could not be created: {error.Message}");
            return null;
        }
    }

    /// <summary>Writes a file whole or not at all, and creates its folder. A failure is logged, and gives false.</summary>
    public static bool ReplaceFile(string path, ReadOnlySpan<byte> bytes)
    {
        try
        {
            Disk.Replace(GetAbsolutePath(path), bytes);
            return true;
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            Log.Error($"The file '{path}' could not be written: {error.Message}");
            return false;
        }
    }

    public static void DeleteFile(string? path)
    {
        if (!string.IsNullOrEmpty(path)) DefaultDataProvider.DeleteFile(GetAbsolutePath(path));
    }
}
