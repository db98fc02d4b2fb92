namespace Facetra;

/// <summary>What the command line asks of the game itself.</summary>
public sealed record LaunchOptions(bool WipeData = false, bool Cheats = false);
