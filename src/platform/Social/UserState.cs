namespace Modules.Platform.Social;

/// <summary>Whether a player is there.</summary>
public enum UserState { Online, Away, Busy, Offline }
