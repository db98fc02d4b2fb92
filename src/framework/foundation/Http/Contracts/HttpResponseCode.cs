namespace Http;

/// <summary>The statuses that the client and its policies tell apart.</summary>
public static class HttpResponseCode
{
    /// <summary>The server was not reached, or the connection broke before the end of its answer.</summary>
    public const int NoResponse = -1;

    public const int Ok = 200;
    public const int NotModified = 304;
    public const int BadRequest = 400;
}
