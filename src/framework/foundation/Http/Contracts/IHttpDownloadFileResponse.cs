namespace Http;

/// <summary>The answer to a download; its entity tag comes without quotes.</summary>
public interface IHttpDownloadFileResponse : IHttpResponse
{
    string? ETag { get; }
    string OutputPath { get; }
}
