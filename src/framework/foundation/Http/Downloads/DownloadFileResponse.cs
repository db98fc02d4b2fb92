namespace Http;

/// <summary>How a queued download ended. It has a path only when a new file was written.</summary>
public sealed record DownloadFileResponse(int ResponseCode, string? Path, string? ETag);
