namespace Http;

/// <summary>Something that can be sent: a request, or a policy around one.</summary>
public interface IHttpOperation<T>
{
    Task<T> SendAsync(CancellationToken cancellationToken);
}
