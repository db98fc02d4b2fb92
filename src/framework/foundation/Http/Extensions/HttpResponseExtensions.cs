namespace Http;

/// <summary>The headers of a response.</summary>
public static class HttpResponseExtensions
{
    public static string? GetHeader(this IHttpResponse response, string key) => response.Headers.GetValueOrDefault(key);
}
