/*
 * Runs the client's repeaters, its reachability waiter and the download queue against the loopback
 * server. Each connection takes one reply from the front of the server's list, so the order of the
 * Reply calls decides which attempt sees which status. The server's Requests then show what was
 * really sent, and Finish waits for a task through its retries and delays.
 */
using Http;

namespace Vantix.Tests;

public class PolicyTests : HttpTest
{
    [EngineFact]
    public void TheDelayGrowsUpToItsCapUntilAnAnswerIsGood()
    {
        // The first three statuses each lead to another attempt and 304 ends them, so there are
        // three delays, the third held to the cap: 1 + 2 + 2.5 = 5.5 seconds.
        foreach (var status in new[] { 500, 404, 500, 304 }) Server.Reply(status);
        var repeater = Client.Get("/").AddIncrementalRepeater().SetMaxDelay(2500).MakeInfinity();

        Assert.Equal(304, Finish(repeater.SendAsync()).ResponseCode);
        Assert.Equal(["1000", "2000", "2500"], TakeLog().Select(line => line.Message.Split(' ')[^2]));
        Assert.True(Time.Realtime >= 5.5f, "The game's clock must have passed all three delays.");
    }

    [EngineFact]
    public void EachSendHasItsOwnAttempts()
    {
        // Two attempts belong to each send: the first uses up 500 and 501, the second 502 and 503.
        // A count carried over from the first send would leave the second at 502.
        foreach (var status in new[] { 500, 501, 502, 503 }) Server.Reply(status);
        var repeater = Client.Get("/").AddUniformRepeater().SetDelay(10);

        Assert.Equal([501, 503], [Finish(repeater.SendAsync()).ResponseCode, Finish(repeater.SendAsync()).ResponseCode]);
    }

    [EngineFact]
    public void NothingIsSentWithoutANetwork()
    {
        var request = Client.Get("/");
        var sending = request.AddInternetReachabilityWaiter().SendAsync();
        StepSeconds(3f);
        // Set after SendAsync and still found in the address that arrives, so the request must not
        // be composed until the network is there.
        request.SetParameter("set", "while waiting");
        Server.Reply(200);
        Host.System.Reachability = Reachability.ViaLocalNetwork;

        Finish(sending);
        Assert.StartsWith("GET /?set=", Assert.Single(Server.Requests));
    }

    [EngineFact]
    public void TheQueueWorksInOrderAndGoesOnAfterFailures()
    {
        // The download of /a takes both 500s, the empty address fails without a connection, /b
        // takes 304 and /c takes 200.
        foreach (var status in new[] { 500, 500, 304, 200 }) Server.Reply(status);
        var queue = new DownloadingQueue(Client);
        DownloadFileRequest[] requests = [Download("/a"), Download(""), Download("/b", "cached"), Download("/c")];
        Array.ForEach(requests, queue.Enqueue);

        Assert.Equal(new(500, null, null), Finish(requests[0].Task));
        Assert.Throws<ArgumentException>(() => Finish(requests[1].Task));
        Assert.Equal(new(304, null, "v304"), Finish(requests[2].Task));
        Assert.Equal(new(200, DataFile("file"), "v200"), Finish(requests[3].Task));
        Assert.Equal(["/a", "/a", "/b", "/c"], Server.Requests.Select(request => request.Split(' ')[1]));
        Assert.Equal([false, false, true, false], Server.Requests.Select(request => request.Contains("If-None-Match")));
    }

    [EngineTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void CancellingTheQueueCancelsAllAndKeepsTheFile(bool betweenAttempts)
    {
        File.WriteAllText(DataFile("file"), "good");
        // With a 500 the log line shows that the first attempt is over. Without a reply the server
        // holds the connection open, so the cancellation meets a request under way.
        if (betweenAttempts) Server.Reply(500);
        using var cancellation = new CancellationTokenSource();
        var queue = new DownloadingQueue(Client);
        queue.SetExecutionCancellationToken(cancellation.Token);
        DownloadFileRequest[] requests = [Download("/a"), Download("/b")];
        Array.ForEach(requests, queue.Enqueue);

        WaitFor(() => betweenAttempts ? TakeLog().Count > 0 : Server.Requests.Length > 0);
        cancellation.Cancel();
        WaitFor(() => !queue.InProgress);

        Assert.All(requests, request => Assert.True(request.Task.IsCanceled));
        Assert.Single(Server.Requests);
        Assert.Equal("good", File.ReadAllText(DataFile("file")));
    }

    static DownloadFileRequest Download(string url, string? eTag = null) => new(url, DataFile("file"), eTag);
}
