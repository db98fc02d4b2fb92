namespace Http;

/// <summary>Makes a download conditional, when there is a tag to ask with.</summary>
public static class HttpDownloadFileRequestExtensions
{
    public static IHttpDownloadFileRequest IfNonMatch(this IHttpDownloadFileRequest request, string? eTag)
    {
        if (eTag is not null) request.IfNoneMatch = $"\"{eTag}\"";
        return request;
    }
}
