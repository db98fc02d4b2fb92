using Http;

namespace Vantix.Tests;

/// <summary>A client, and a real server for it to talk to.</summary>
public abstract class HttpTest : FoundationTest
{
    protected HttpTest() => Client = new(Server.Address + "//");

    private protected LoopbackServer Server { get; } = new();
    protected EngineHttpClient Client { get; }

    public override void Dispose()
    {
        Server.Dispose();
        base.Dispose();
    }

    protected T Finish<T>(Task<T> task)
    {
        WaitFor(() => task.IsCompleted);
        return task.GetAwaiter().GetResult();
    }
}
