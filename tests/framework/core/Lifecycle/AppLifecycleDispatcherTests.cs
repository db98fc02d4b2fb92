using Modules.Vantix;

namespace Vantix.Core.Tests;

public class AppLifecycleDispatcherTests
{
    readonly AppLifecycleDispatcher dispatcher = new();
    readonly List<string> calls = [];

    [Fact]
    public void HigherLayersAndLowerOrdersStartFirstAndStopLast()
    {
        var d = new RecordingHandler("d", calls);
        dispatcher.Add(d, 5);
        dispatcher.Add(new RecordingHandler("a", calls), AppHostLayer.Internal);
        dispatcher.Add(new RecordingHandler("c", calls), -1);
        dispatcher.Add(new RecordingHandler("b", calls), AppHostLayer.PostInternal, -1000);
        dispatcher.Add(d, AppHostLayer.Internal);

        dispatcher.EnumerateForward(handler => handler.OnAppLaunch());
        dispatcher.EnumerateBackward(handler => handler.OnAppQuit());

        Assert.Equal("abcddcba", string.Concat(calls.Select(call => call[0])));
    }

    [Fact]
    public void ChangesWaitForTheOutermostPassWhichAFailureAlsoCloses()
    {
        RecordingHandler leaving = new("leaving", calls), joining = new("joining", calls);
        dispatcher.Add(leaving);

        Assert.Throws<TimeoutException>(() => dispatcher.EnumerateForward(_ =>
        {
            dispatcher.Add(joining);
            dispatcher.Remove(leaving);
            dispatcher.EnumerateForward(handler => handler.OnAppLaunch());
            Assert.True(dispatcher.Contains(leaving) && !dispatcher.Contains(joining));
            throw new TimeoutException();
        }));

        Assert.True(dispatcher.Contains(joining) && !dispatcher.Contains(leaving));
        dispatcher.Remove(joining);
        Assert.Equal(0, dispatcher.Count);
    }
}
