namespace Http;

/// <summary>Downloads files one at a time, in order, and retries each once.</summary>
public class DownloadingQueue(IHttpClient httpClient)
{
    readonly Queue<DownloadFileRequest> queue = [];
    CancellationToken executionCancellationToken;

    public bool InProgress { get; private set; }

    public void Enqueue(DownloadFileRequest request)
    {
        queue.Enqueue(request);
        if (!InProgress) _ = ExecuteAsync(executionCancellationToken);
    }

    /// <summary>For the next run; one in progress keeps its own.</summary>
    public void SetExecutionCancellationToken(CancellationToken cancellationToken) =>
        executionCancellationToken = cancellationToken;

    /// <summary>Works until the queue is empty. A cancellation cancels all that wait, too.</summary>
    public async Task ExecuteAsync(CancellationToken cancellationToken)
    {
        InProgress = true;
        while (!cancellationToken.IsCancellationRequested && queue.TryDequeue(out var request))
            await Download(request, cancellationToken);

        while (queue.TryDequeue(out var waiting)) waiting.TrySetCanceled();
        InProgress = false;
    }

    async Task Download(DownloadFileRequest request, CancellationToken cancellationToken)
    {
        try
        {
            var response = await httpClient.DownloadFile(request.Url, request.Path)
                .IfNonMatch(request.ETag)
                .AddUniformRepeater()
                .SendAsync(cancellationToken);

            request.TrySetResult(response.ResponseCode switch
            {
                HttpResponseCode.Ok => new(HttpResponseCode.Ok, response.OutputPath, response.ETag),
                HttpResponseCode.NotModified => new(HttpResponseCode.NotModified, Path: null, response.ETag),
                var other => new(other, Path: null, ETag: null),
            });
        }
        catch (OperationCanceledException)
        {
            request.TrySetCanceled();
        }
        catch (Exception error)
        {
            request.TrySetException(error);
        }
    }
}
