namespace Http;

/// <summary>The answer to a GET; its entity tag comes without quotes.</summary>
public interface IHttpGetResponse : IHttpResponse
{
    string? ETag { get; }
    string? Body { get; }
}
