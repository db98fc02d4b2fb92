namespace Http;

/// <summary>Makes a GET conditional.</summary>
public static class HttpGetRequestExtensions
{
    public static IHttpGetRequest IfNonMatch(this IHttpGetRequest request, string? eTag)
    {
        request.IfNoneMatch = $"\"{eTag}\"";
        return request;
    }
}
