namespace Facetra.Desktop;

/// <summary>How to run. What is left null follows the user's desktop.</summary>
public sealed record DesktopOptions
{
    public string? DataFolder { get; init; }
    public string? PicturesFolder { get; init; }
    public (int Width, int Height)? Size { get; init; }
    public int? Seed { get; init; }
    public bool VSync { get; init; } = true;
    public bool WipeData { get; init; }
    public bool Cheats { get; init; }
    public bool ShowHelp { get; init; }
    public bool ShowVersion { get; init; }
}
