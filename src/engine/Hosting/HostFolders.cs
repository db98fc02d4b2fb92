namespace Facetra.Engine;

/// <summary>Where things are on this machine, as full paths.</summary>
/// <param name="Content">The baked content; read only.</param>
/// <param name="Data">The player's private files and preferences.</param>
/// <param name="Pictures">The player's photo gallery. It may not exist yet.</param>
public sealed record HostFolders(string Content, string Data, string Pictures)
{
    /// <summary>Where the build puts the content: beside the program.</summary>
    public static string BundledContent => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>For files that can be made again. It may not exist yet.</summary>
    public string Cache => Path.Combine(Data, "cache");
}
