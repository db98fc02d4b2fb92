namespace Http;

/// <summary>The headers that the client gives a meaning to.</summary>
static class HttpHeader
{
    public const string Authorization = "Authorization";
    public const string ContentType = "Content-Type";
    public const string ETag = "ETag";
    public const string IfNoneMatch = "If-None-Match";
}
