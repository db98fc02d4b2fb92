namespace Facetra;

/// <summary>An artwork's kind, which decides its tile's label. <see cref="Regular"/> plays like <see cref="Free"/>.</summary>
public enum ArtworkType { Free = 0, Regular = 1, UserGenerated = 3, Subscribe = 4, Video = 5, Like = 6 }
