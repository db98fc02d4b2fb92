namespace Modules.Platform.Social;

/// <summary>Whose scores a leaderboard holds.</summary>
public enum UserScope { Global, FriendsOnly }
