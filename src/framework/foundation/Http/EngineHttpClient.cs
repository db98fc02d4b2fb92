namespace Http;

/// <summary>An HTTP client for the main thread. An address that starts with "/" is relative to the endpoint.</summary>
public partial class EngineHttpClient(string endpoint) : IHttpClient
{
    /// <summary>Shared, for its pool of connections. A request ends with its answer or its token, never by a time-out.</summary>
    static readonly HttpClient Transport =
        new(new SocketsHttpHandler { UseCookies = false }) { Timeout = Timeout.InfiniteTimeSpan };

    public string Endpoint { get; } = endpoint.TrimEnd('/');
    public IDictionary<string, string> Headers { get; } = new Dictionary<string, string>();

    public IHttpGetRequest Get(string url) => new HttpGetRequest(this, Complete(url));
    public IHttpPostRequest Post(string url, string postData = "") => new HttpPostRequest(this, Complete(url), postData);

    public IHttpDownloadFileRequest DownloadFile(string url, string outputPath) =>
        new HttpDownloadFileRequest(this, Complete(url), outputPath);

    string Complete(string url)
    {
        ArgumentException.ThrowIfNullOrEmpty(url);
        return url[0] == '/' ? Endpoint + url : url;
    }
}
