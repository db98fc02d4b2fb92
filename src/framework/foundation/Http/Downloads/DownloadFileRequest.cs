namespace Http;

/// <summary>A file for a <see cref="DownloadingQueue"/>. Its token cancels its task, not the download.</summary>
public class DownloadFileRequest
{
    readonly TaskCompletionSource<DownloadFileResponse> taskCompletionSource = new();
    readonly CancellationTokenRegistration registration;

    /// <summary><paramref name="eTag"/> is the tag, without quotes, of the copy that the caller has.</summary>
    public DownloadFileRequest(string url, string path, string? eTag = null, CancellationToken cancellationToken = default)
    {
        (Url, Path, ETag, CancellationToken) = (url, path, eTag, cancellationToken);
        registration = cancellationToken.Register(() => TrySetCanceled());
    }

    public string Url { get; }
    public string Path { get; }
    public string? ETag { get; }
    public CancellationToken CancellationToken { get; }
    public Task<DownloadFileResponse> Task => taskCompletionSource.Task;

    public bool TrySetResult(DownloadFileResponse response) => Finished(taskCompletionSource.TrySetResult(response));
    public bool TrySetCanceled() => Finished(taskCompletionSource.TrySetCanceled());
    public bool TrySetException(Exception exception) => Finished(taskCompletionSource.TrySetException(exception));

    /// <summary>Lets go of the token, which may outlive many requests.</summary>
    bool Finished(bool wasFirst)
    {
        registration.Unregister();
        return wasFirst;
    }
}
