using System.Diagnostics;
using Xunit;

namespace Facetra.TestKit;

/// <summary>Waits for another process. Only a failing test ever meets the limit, so it is generous.</summary>
public static class Eventually
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(20);

    public static void Holds(Func<bool> condition, Func<string> complaint)
    {
        for (var waiting = Stopwatch.StartNew(); !condition(); Thread.Sleep(Interval))
            if (waiting.Elapsed > Patience) Assert.Fail(complaint());
    }
}
