namespace Http;

/// <summary>A request. Nothing happens until it is sent.</summary>
public interface IHttpRequest<T> : IHttpOperation<T>
{
    IHttpClient HttpClient { get; }
    string Url { get; }
    IDictionary<string, string> Parameters { get; }

    /// <summary>The client's own map: what is set here goes with all its later requests.</summary>
    IDictionary<string, string> Headers { get; }

    /// <summary>The one header that belongs to this request alone, because it describes one cached copy.</summary>
    string? IfNoneMatch { get; set; }
}
