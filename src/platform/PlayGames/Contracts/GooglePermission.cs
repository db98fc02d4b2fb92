namespace Modules.General.Abstraction.GooglePlayGameServices;

/// <summary>What the player can allow the game, in the Java library's numbers.</summary>
public enum GooglePermission { Profile = 0, DriveAppFolder = 1, GamesLite = 2 }
