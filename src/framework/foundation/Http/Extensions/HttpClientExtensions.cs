namespace Http;

/// <summary>The headers of a client.</summary>
public static class HttpClientExtensions
{
    public static string? GetHeader(this IHttpClient client, string key) =>
        client.Headers.TryGetValue(key, out var value) ? value : null;

    public static void SetHeader(this IHttpClient client, string key, string value) => client.Headers[key] = value;

    public static void SetBasicAuthorizationToken(this IHttpClient client, string token) =>
        client.SetHeader(HttpHeader.Authorization, $"Basic {token}");
}
