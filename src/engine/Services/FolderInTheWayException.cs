namespace Facetra.Engine;

/// <summary>A folder that holds something stands where the game keeps a file: it is not the game's to remove.</summary>
public sealed class FolderInTheWayException(string folder)
    : IOException($"The folder {folder} stands where the earlier copy goes, and it is not empty.")
{
    public string Folder => folder;
}
