using System.Net.Http.Headers;
using System.Text;

namespace Http;

public partial class EngineHttpClient
{
    abstract class HttpRequest(IHttpClient client, string url)
    {
        public IHttpClient HttpClient => client;
        public string Url => url;
        public IDictionary<string, string> Headers => client.Headers;
        public IDictionary<string, string> Parameters { get; } = new OrderedDictionary<string, string>();
        public string? IfNoneMatch { get; set; }

        protected async Task<Reply> SendWebRequestAsync(
            HttpMethod method, HttpContent? content, CancellationToken cancellationToken)
        {
            using var request = new HttpRequestMessage(method, BuildUrl()) { Content = content };
            foreach (var (name, value) in Headers) SetHeader(request, name, value);
            if (IfNoneMatch is not null) SetHeader(request, HttpHeader.IfNoneMatch, IfNoneMatch);

            try
            {
                // This reads the whole body, so one that breaks off fails here, and its status is never seen.
                using var response = await Transport.SendAsync(request, cancellationToken);
                var body = await response.Content.ReadAsByteArrayAsync(cancellationToken);
                return new((int)response.StatusCode, GetResponseHeaders(response), body);
            }
            catch (HttpRequestException)
            {
                Log.Error("Network exception");
                return new(HttpResponseCode.NoResponse, [], Bytes: null);
            }
        }

        string BuildUrl()
        {
            if (Parameters.Count == 0) return url;

            var query = Parameters.Select(entry => $"{Uri.EscapeDataString(entry.Key)}={Uri.EscapeDataString(entry.Value)}");
            return $"{url}{(url.Contains('?') ? '&' : '?')}{string.Join('&', query)}";
        }

        static void SetHeader(HttpRequestMessage request, string name, string value)
        {
            if (value.AsSpan().ContainsAny('\r', '\n')) throw new FormatException($"The header '{name}' has a line break.");

            if (!TryReplace(request.Headers) && request.Content is { } content) TryReplace(content.Headers);

            bool TryReplace(HttpHeaders headers)
            {
                if (headers.NonValidated.Contains(name)) headers.Remove(name);
                return headers.TryAddWithoutValidation(name, value);
            }
        }

        static Dictionary<string, string> GetResponseHeaders(HttpResponseMessage response)
        {
            var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
            foreach (var (name, values) in response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated))
                headers[name] = values.ToString();

            if (headers.TryGetValue(HttpHeader.ETag, out var tag)) headers[HttpHeader.ETag] = tag.Trim('"');
            return headers;
        }
    }

    sealed class HttpGetRequest(IHttpClient client, string url) : HttpRequest(client, url), IHttpGetRequest
    {
        public async Task<IHttpGetResponse> SendAsync(CancellationToken cancellationToken) =>
            new HttpGetResponse(await SendWebRequestAsync(HttpMethod.Get, content: null, cancellationToken));
    }

    sealed class HttpPostRequest(IHttpClient client, string url, string postData) : HttpRequest(client, url), IHttpPostRequest
    {
        public string PostData { get; set; } = postData;

        public async Task<IHttpPostResponse> SendAsync(CancellationToken cancellationToken)
        {
            var content = new ByteArrayContent(Encoding.UTF8.GetBytes(PostData));
            content.Headers.Add(HttpHeader.ContentType, "application/json"); // Unless the request's headers say otherwise.
            return new HttpPostResponse(await SendWebRequestAsync(HttpMethod.Post, content, cancellationToken));
        }
    }

    sealed class HttpDownloadFileRequest(IHttpClient client, string url, string outputPath)
        : HttpRequest(client, url), IHttpDownloadFileRequest
    {
        public string OutputPath => outputPath;

        public async Task<IHttpDownloadFileResponse> SendAsync(CancellationToken cancellationToken)
        {
            var reply = await SendWebRequestAsync(HttpMethod.Get, content: null, cancellationToken);
            if (reply.IsSuccess) Disk.Replace(outputPath, reply.Bytes);
            return new HttpDownloadFileResponse(reply with { Bytes = null }, outputPath);
        }
    }
}
