namespace Facetra.AndroidStandIn;

/// <summary>A path, as Java hands it around.</summary>
public sealed class JavaFile(string path)
{
    public string GetAbsolutePath() => Path.GetFullPath(path);
}
