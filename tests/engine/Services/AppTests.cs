/*
 * Passes links of several kinds, null among them, to App.OpenUrl and expects just the https and
 * mailto ones to reach the host's system, in order.
 */
namespace Facetra.Engine.Tests;

public sealed class AppTests : EngineTest
{
    [EngineFact]
    public void OnlyWebAndMailLinksReachTheSystem()
    {
        string?[] links =
            ["https://example.org/a", "file:///bin/sh", "/bin/sh", "mailto:a@example.org", "javascript:x", "--help", null];

        foreach (var link in links) App.OpenUrl(link);

        Assert.Equal(["https://example.org/a", "mailto:a@example.org"], Host.System.OpenedLinks.Select(link => link.AbsoluteUri));
    }
}
