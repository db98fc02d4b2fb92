/*
 * Checks the HTTP client against a local server that is given its replies beforehand and records
 * the requests it receives. Requests are built by chained calls, sent, and waited for with Finish.
 * The tests compare the recorded text with the calls, and the response or downloaded file with the
 * reply.
 */
using Http;

namespace Vantix.Tests;

public class HttpClientTests : HttpTest
{
    [EngineFact]
    public void HeadersStayWithTheClientButATagWithItsRequest()
    {
        Server.Reply(200, "hello");
        Server.Reply(200);
        // The address already has a query, so parameters are joined with & and escaped: "c &d" is
        // sent as c%20%26d.
        var first =
            Client.Get("/a?x=0").IfNonMatch("old").SetParameter("n", 1).SetParameter("b", "c &d").SetHeader("X-Kept", "1");
        var response = Finish(first.SendAsync());
        Finish(Client.Get(Server.Address + "/b").SetParameter("n", 2).SendAsync());

        Assert.Equal((200, "hello", "v200"), (response.ResponseCode, response.Body, response.ETag));
        Assert.StartsWith("GET /a?x=0&n=1&b=c%20%26d ", Server.Requests[0]);
        Assert.Contains("If-None-Match: \"old\"", Server.Requests[0]);
        Assert.StartsWith("GET /b?n=2 ", Server.Requests[1]);
        // The header was set on the first request but is sent with the second too, unlike the tag,
        // which belongs to one request.
        Assert.Contains("X-Kept: 1", Server.Requests[1]);
        Assert.DoesNotContain("If-None-Match", Server.Requests[1]);
    }

    [EngineTheory]
    [InlineData(null, "application/json")]
    [InlineData("text/plain", "text/plain")]
    public void APostIsJsonUnlessItSaysOtherwise(string? given, string sent)
    {
        Server.Reply(400, "no");
        Client.SetBasicAuthorizationToken("token");

        // A null content type leaves the JSON default in place. The body of a 400 reply can still
        // be read.
        Assert.Equal("no", Finish(Client.Post("/", "data").SetHeader("Content-Type", given).SendAsync()).Body);
        Assert.Contains($"Content-Type: {sent}\n", Server.Requests[0]);
        Assert.Contains("Authorization: Basic token\n", Server.Requests[0]);
        Assert.EndsWith("\ndata", Server.Requests[0]);
    }

    [EngineFact]
    public void AHeaderCannotSmuggleAnother() =>
        Assert.Throws<FormatException>(() => Finish(Client.Get("/").IfNonMatch("a\r\nCookie: b").SendAsync()));

    /// <summary>
    /// With 9 bytes missing, the status was 200 but the download is incomplete, so it is reported
    /// as no response and the old file stays.
    /// </summary>
    [EngineTheory]
    [InlineData(200, 0, 200, "new")]
    [InlineData(304, 0, 304, "good")]
    [InlineData(500, 0, 500, "good")]
    [InlineData(200, 9, HttpResponseCode.NoResponse, "good")]
    public void OnlyAWholeDownloadReplacesTheFile(int status, int missingBytes, int reported, string kept)
    {
        File.WriteAllText(DataFile("file"), "good");
        Server.Reply(status, "new", missingBytes);

        Assert.Equal(reported, Finish(Client.DownloadFile("/", DataFile("file")).SendAsync()).ResponseCode);
        // Assert.Single also proves that no partial download is left beside the file.
        Assert.Equal(kept, File.ReadAllText(Assert.Single(Directory.GetFiles(App.Folders.Data))));
        Assert.Equal(missingBytes > 0, TakeErrors().Contains("Network exception"));
    }
}
