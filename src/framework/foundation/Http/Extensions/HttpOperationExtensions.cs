namespace Http;

/// <summary>Sending without a way to cancel.</summary>
public static class HttpOperationExtensions
{
    public static Task<T> SendAsync<T>(this IHttpOperation<T> operation) => operation.SendAsync(CancellationToken.None);
}
