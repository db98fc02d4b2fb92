namespace Facetra.Baker;

/// <summary>A source that can't be baked. The message is the reason, worded for whoever made the file.</summary>
public sealed class BakeException(string reason) : Exception(reason);
