/*
 * Requests wait by number until an answer, a Remove or a Clear takes them out. Add must come
 * before the answer can arrive, or nothing matches.
 */
using System.Diagnostics.CodeAnalysis;
using Vantix.Json;

namespace Vantix;

/// <summary>Keeps the pending native requests, and matches each JSON answer to one of them, once.</summary>
public class NativeRequestsDispatcher<T> where T : NativeRequest
{
    readonly Dictionary<int, T> _requests = [];

    /// <summary>
    /// A number that is already pending throws.
    /// </summary>
    public void Add(T? req)
    {
        if (req is not null) _requests.Add(req.RequestId, req);
    }

    public bool Remove(int reqId) => _requests.Remove(reqId);
    public bool Remove(T? req) => req is not null && Remove(req.RequestId);
    public void Clear() => _requests.Clear();

    public bool ParseJsonResponse(string? msg, out JsonNode? json, [NotNullWhen(true)] out T? req)
    {
        req = null;
        json = string.IsNullOrEmpty(msg) ? null : JsonNode.ParseJsonString(msg);
        // A missing number becomes -1 and matches nothing; json stays set even then.
        return json?.OptInt32("requestId", -1) is >= 0 and int id && _requests.Remove(id, out req);
    }
}
