namespace Facetra;

/// <summary>The three copies of a stored file: "player.dat", "player_old.dat" and "player_tmp.dat".</summary>
public enum StorageScope { Active, Backup, Temp }
