namespace Http;

/// <summary>Uploads a text, and gets one back.</summary>
public interface IHttpPostRequest : IHttpRequest<IHttpPostResponse>
{
    string PostData { get; set; }
}
