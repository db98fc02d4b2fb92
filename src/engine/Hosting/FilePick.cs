namespace Facetra.Engine;

/// <summary>How a file dialog ended: with a path, or without one.</summary>
public readonly record struct FilePick(string? Path, bool IsDialogAvailable = true)
{
    public static FilePick Cancelled => new(null);
    public static FilePick Unavailable => new(null, IsDialogAvailable: false);
}
