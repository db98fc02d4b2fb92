using System.Text;

namespace Facetra.Engine;

/// <summary>Fetches an http, https or file address off the main thread. It starts at once, and never throws.</summary>
public sealed class WebRequest : AsyncOperation, IDisposable
{
    /// <summary>A larger file is no photo, and is not worth reading to find that out.</summary>
    const long MaxPhotoBytes = 256 << 20;

    static readonly Lazy<HttpClient> Client = new(() => new HttpClient());

    readonly CancellationTokenSource cancellation = new();
    readonly Task transfer;
    readonly int? photoSide;

    WebRequest(string url, int? photoSide = null)
    {
        (Url, this.photoSide) = (url, photoSide);
        transfer = Task.Run(Fetch);
    }

    public string Url { get; }
    public byte[] Bytes { get; private set; } = [];
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>What <see cref="GetPhoto"/> read; null if it failed.</summary>
    public Texture2D? Photo { get; private set; }

    /// <summary>The HTTP status, or 0 when there was none.</summary>
    public int StatusCode { get; private set; }

    /// <summary>Why the request failed, or null.</summary>
    public string? Error { get; private set; }

    /// <summary>"file://", or "jar:file://" for packaged content, is followed by the path with nothing escaped.</summary>
    public static WebRequest Get(string url) => new(url);

    /// <summary>Also decodes what it fetched, off the main thread too: see <see cref="ImageCodec.DecodePhoto"/>.</summary>
    public static WebRequest GetPhoto(string url, int maxShortSide) => new(url, maxShortSide);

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
                Bytes = await ReadFile(path);
            else
                await Download();

            if (Error is null && photoSide is { } side) Photo = ImageCodec.DecodePhoto(Bytes, side);
        }
        catch (Exception error)
        {
            Error = error.Message;
        }
        MainThread.Post(Finish);
    }

    Task<byte[]> ReadFile(string path)
    {
        // Pipes and devices have no length either, and reading one may never end.
        if (photoSide is not null && new FileInfo(path).Length is 0 or > MaxPhotoBytes)
            throw new InvalidDataException("The file is empty, or too large for a photo.");

        return File.ReadAllBytesAsync(path, cancellation.Token);
    }

    async Task Download()
    {
        using var response = await Client.Value.GetAsync(Url, cancellation.Token);
        StatusCode = (int)response.StatusCode;
        Bytes = await response.Content.ReadAsByteArrayAsync(cancellation.Token);
        if (!response.IsSuccessStatusCode) Error = $"HTTP {StatusCode} {response.ReasonPhrase}";
    }
}
