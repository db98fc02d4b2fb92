namespace Http;

/// <summary>An answer. No status is an error here, not even the lack of one.</summary>
public interface IHttpResponse
{
    int ResponseCode { get; }
    IReadOnlyDictionary<string, string> Headers { get; }
}
