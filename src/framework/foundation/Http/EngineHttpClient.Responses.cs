using System.Text;

namespace Http;

public partial class EngineHttpClient
{
    /// <summary>What came back, before it is known as a text or a file.</summary>
    sealed record Reply(int Code, Dictionary<string, string> Headers, byte[]? Bytes)
    {
        public bool IsSuccess => Code is >= 200 and < 300;
        public string? Text => Bytes is null ? null : Encoding.UTF8.GetString(Bytes);
    }

    abstract class HttpResponse(Reply reply) : IHttpResponse
    {
        public int ResponseCode { get; } = reply.Code;
        public IReadOnlyDictionary<string, string> Headers { get; } = reply.Headers;
        public string? Body { get; } = reply.Text;
        public string? ETag => this.GetHeader(HttpHeader.ETag);
    }

    sealed class HttpGetResponse(Reply reply) : HttpResponse(reply), IHttpGetResponse;

    sealed class HttpPostResponse(Reply reply) : HttpResponse(reply), IHttpPostResponse;

    sealed class HttpDownloadFileResponse(Reply reply, string outputPath) : HttpResponse(reply), IHttpDownloadFileResponse
    {
        public string OutputPath => outputPath;
    }
}
