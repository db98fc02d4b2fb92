/*
 * Reads and fills a request's headers and parameters; the setters return the same request, so
 * calls can be chained. If-None-Match lives in a property of its own, so the header methods test
 * the key first, ignoring case, and go to that property or to the dictionary. Other writes end in
 * one helper that refuses a null key.
 */
using System.Globalization;

namespace Http;

/// <summary>Sets a request up, step by step. A missing value changes nothing.</summary>
public static class HttpRequestExtensions
{
    public static string? GetHeader<T>(this IHttpRequest<T> request, string key) =>
        IsIfNoneMatch(key) ? request.IfNoneMatch : request.Headers.TryGetValue(key, out var value) ? value : null;

    public static string? GetParameter<T>(this IHttpRequest<T> request, string key) =>
        request.Parameters.TryGetValue(key, out var value) ? value : null;

    public static IHttpRequest<T> SetHeader<T>(this IHttpRequest<T> request, string key, string? value)
    {
        if (IsIfNoneMatch(key)) request.IfNoneMatch = value ?? request.IfNoneMatch;
        else Set(request.Headers, key, value);
        return request;
    }

    public static IHttpRequest<T> SetParameter<T>(this IHttpRequest<T> request, string key, string? value)
    {
        Set(request.Parameters, key, value);
        return request;
    }

    /// <summary>
    /// The invariant culture keeps the digits and the minus sign the same whatever the device's
    /// language.
    /// </summary>
    public static IHttpRequest<T> SetParameter<T>(this IHttpRequest<T> request, string key, int value) =>
        request.SetParameter(key, value.ToString(CultureInfo.InvariantCulture));

    public static IHttpRequest<T> UseAuthorizationHeader<T>(this IHttpRequest<T> request) =>
        request.HttpClient.GetHeader(HttpHeader.Authorization) is { Length: > 0 } authorization
            ? request.SetHeader(HttpHeader.Authorization, authorization)
            : request;

    static bool IsIfNoneMatch(string key) => HttpHeader.IfNoneMatch.Equals(key, StringComparison.OrdinalIgnoreCase);

    static void Set(IDictionary<string, string> map, string key, string? value)
    {
        // Checked before the value, so a null key throws even when there is nothing to write.
        ArgumentNullException.ThrowIfNull(key);
        if (value is not null) map[key] = value;
    }
}
