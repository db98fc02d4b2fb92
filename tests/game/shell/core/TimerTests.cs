/*
 * Drives timers by hand with exact time steps and checks which callbacks are heard, in what order
 * and on which tick. Hear makes a callback that notes its name with the current tick, and Tick
 * advances that number before each update, so the first update is tick 1. Fractions such as 0.5
 * and 1.625 are exact in binary, so no rounding blurs the limits.
 */
namespace Facetra.Tests;

public sealed class TimerTests
{
    readonly List<string> heard = [];
    int tick;

    [Fact]
    public void EventsFireOnceInTheirOrderAndTheFinishComesATickLate()
    {
        var timer = new Timer(3f);
        // Both events heard are due by tick 2, at 1 second, and fire in the order they were added,
        // not by time. The second "b" is ignored because the name is taken, "late" lies beyond the
        // end, and an empty name is not accepted.
        foreach (var (name, time) in new[] { ("b", 1f), ("a", 0.7f), ("b", 2f), ("late", 3.1f), ("", 1f) })
            timer.AddEvent(name, time, Hear(name));
        timer.Start(Hear("end"));
        timer.Start(Hear("second start"));

        Tick(12, () => timer.Update(0.5f));

        Assert.Equal(["b 2", "a 2", "end 8"], heard);
        Assert.True(timer.IsFinished);
    }

    [Fact]
    public void ALoopRearmsItsEventsWhileAPauseHoldsAndAStopIsSilent()
    {
        var timer = new Timer(1f, isLoop: true);
        timer.AddEvent("event", 1f, Hear("event"));
        // This event removes itself while the events are being fired, which must not upset the
        // others.
        timer.AddEvent("once", 1f, own => own.RemoveEvent("once"));
        timer.Start(Hear("end"));

        Tick(3, () => timer.Update(1f));
        timer.Pause();
        Tick(5, () => timer.Update(1f));
        timer.Resume();
        Tick(2, () => timer.Update(1f));
        timer.Stop();
        Tick(5, () => timer.Update(1f));

        // Ticks 4 to 8 pass during the pause, so the next round's event comes on tick 9, and the
        // stop after tick 10 silences its end.
        Assert.Equal(["event 1", "end 3", "event 9"], heard);
    }

    [Fact]
    public void ALongTickOfTheUnbrokenLoopCatchesUpEveryLoop()
    {
        var timer = new Timer(1f);
        timer.AddEvent("event", 0.25f, Hear("event"));
        timer.OnFinished += Hear("loop");
        timer.Start();

        foreach (var seconds in new[] { 0.5f, 1.625f, 0.25f }) Tick(1, () => timer.LoopUpdate(seconds));

        // The second step takes the total from 0.5 to 2.125, past the end at 1, the event at 1.25
        // and the end at 2. The third reaches 2.375 and so passes the event at 2.25, leaving two
        // loops and 0.375.
        Assert.Equal(["event 1", "loop 2", "event 2", "loop 2", "event 3"], heard);
        Assert.Equal((2, 0.375f), (timer.LoopCount, timer.LoopCurrentT));
    }

    [Fact]
    public void AnEventThatStopsTheTimerSilencesTheOthersOfItsTick()
    {
        var timer = new Timer(3f);
        timer.AddEvent("stop", 1f, own => own.Stop());
        timer.AddEvent("later", 2f, Hear("later"));
        timer.Start();

        // One step passes both events, so only the stop made by the first can keep the second
        // quiet.
        timer.Update(2.5f);

        Assert.Empty(heard);
    }

    /// <summary>
    /// The tick is read when the callback runs, not when it is made.
    /// </summary>
    Action<Timer> Hear(string name) => _ => heard.Add($"{name} {tick}");

    void Tick(int times, Action update)
    {
        for (var count = 0; count < times; count++)
        {
            tick++;
            update();
        }
    }
}
