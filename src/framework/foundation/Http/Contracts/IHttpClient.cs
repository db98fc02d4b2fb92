namespace Http;

/// <summary>Makes requests that share one set of headers.</summary>
public interface IHttpClient
{
    IDictionary<string, string> Headers { get; }
    IHttpGetRequest Get(string url);
    IHttpPostRequest Post(string url, string postData = "");
    IHttpDownloadFileRequest DownloadFile(string url, string outputPath);
}
