using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vantix.Tests;

/// <summary>Answers each connection with the next of its raw replies. When it has none, it keeps the caller waiting.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentQueue<string> replies = [];
    readonly ConcurrentQueue<string> requests = [];
    readonly ConcurrentQueue<TcpClient> callers = [];

    public LoopbackServer()
    {
        listener.Start();
        Task.Run(Serve);
    }

    public string Address => $"http://{listener.LocalEndpoint}";

    /// <summary>Each request whole: its first line, its headers and its body.</summary>
    public string[] Requests => [.. requests];

    /// <summary>With <paramref name="missingBytes"/>, the connection breaks before the end of the body.</summary>
    public void Reply(int status, string body = "", int missingBytes = 0) => replies.Enqueue(
        $"HTTP/1.1 {status} Status\r\nConnection: close\r\netag: \"v{status}\"\r\n" +
        $"Content-Length: {body.Length + missingBytes}\r\n\r\n{body}");

    public void Dispose()
    {
        listener.Dispose();
        foreach (var caller in callers) caller.Dispose();
    }

    async Task Serve()
    {
        while (true)
        {
            var caller = await listener.AcceptTcpClientAsync();
            callers.Enqueue(caller);
            requests.Enqueue(await ReadRequest(new(caller.GetStream(), Encoding.Latin1)));
            if (!replies.TryDequeue(out var reply)) continue;

            await caller.GetStream().WriteAsync(Encoding.UTF8.GetBytes(reply));
            caller.Client.Shutdown(SocketShutdown.Send);
        }
    }

    static async Task<string> ReadRequest(StreamReader reader)
    {
        var head = "";
        char[] body = [];
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
        {
            head += line + "\n";
            if (line.Split(": ") is ["Content-Length", var length]) body = new char[int.Parse(length)];
        }
        if (body.Length > 0) await reader.ReadBlockAsync(body);
        return head + new string(body);
    }
}
