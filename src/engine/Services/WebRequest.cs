using System.Text;

namespace Facetra.Engine;

/// <summary>Fetches an http, https or file address off the main thread. It starts at once, and never throws.</summary>
public sealed class WebRequest : AsyncOperation, IDisposable
{
    static readonly Lazy<HttpClient> Client = new(() => new HttpClient());

    readonly CancellationTokenSource cancellation = new();
    readonly Task transfer;

    WebRequest(string url)
    {
        Url = url;
        transfer = Task.Run(Fetch);
    }

    public string Url { get; }
    public byte[] Bytes { get; private set; } = [];
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>The HTTP status, or 0 when there was none.</summary>
    public int StatusCode { get; private set; }

    /// <summary>Why the request failed, or null.</summary>
    public string? Error { get; private set; }

    /// <summary>"file://", or "jar:file://" for packaged content, is followed by the path with nothing escaped.</summary>
    public static WebRequest Get(string url) => new(url);

    /// <summary>Finishes now, for a load that can't wait for frames.</summary>
    public WebRequest Block()
    {
        transfer.Wait();
        Finish();
        return this;
    }

    public void Dispose() => cancellation.Cancel();

    async Task Fetch()
    {
        const string FileScheme = "file://";
        try
        {
            if (Url.Split(FileScheme, 2) is ["" or "jar:", var path])
                Bytes = await File.ReadAllBytesAsync(path, cancellation.Token);
            else
                await Download();
        }
        catch (Exception error)
        {
            Error = error.Message;
        }
        MainThread.Post(Finish);
    }

    async Task Download()
    {
        using var response = await Client.Value.GetAsync(Url, cancellation.Token);
        StatusCode = (int)response.StatusCode;
        Bytes = await response.Content.ReadAsByteArrayAsync(cancellation.Token);
        if (!response.IsSuccessStatusCode) Error = $"HTTP {StatusCode} {response.ReasonPhrase}";
    }
}
