namespace Http;

/// <summary>The answer to a POST; its entity tag comes without quotes.</summary>
public interface IHttpPostResponse : IHttpResponse
{
    string? ETag { get; }
    string? Body { get; }
}
