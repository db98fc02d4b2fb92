namespace Facetra.Desktop.Tests;

public sealed class PacerTests
{
    const int Seconds = 100;

    [Theory]
    [InlineData(30, 2)]
    [InlineData(59.94, 2)]
    [InlineData(60, 40)]
    [InlineData(75, 2)]
    [InlineData(120, 2)]
    [InlineData(144, 12)]
    [InlineData(10_000, 2)]
    [InlineData(10_000, 18)]
    public void TheGameRunsAtItsOwnSpeedOnAnyMonitorAndMachine(double hertz, double drawMilliseconds) =>
        Assert.InRange(Play(hertz, drawMilliseconds).Sum(frame => frame.Steps) / (double)Seconds, 59.8, 60.2);

    [Theory]
    [InlineData(59.94)]
    [InlineData(60)]
    [InlineData(60.05)]
    public void AMonitorNearSixtyHertzShowsEveryStepOnce(double hertz) =>
        Assert.All(Play(hertz, drawMilliseconds: 4).Skip(1), frame => Assert.Equal((1, 1), frame));

    [Fact]
    public void AStallIsNotMadeUpFor()
    {
        var clock = new ManualClock();
        var pacer = new Pacer(clock);
        clock.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal([Pacer.MostStepsPerFrame, 0], [pacer.TakeDueSteps(), pacer.TakeDueSteps()]);
    }

    /// <summary>The host's loop, with a picture that waits for the monitor's next refresh and returns up to 2 ms late.</summary>
    static List<(int Steps, int Refreshes)> Play(double hertz, double drawMilliseconds)
    {
        var (clock, jitter) = (new ManualClock(), new Random(1));
        var pacer = new Pacer(clock);
        List<(int, int)> frames = [];
        for (var shownAt = 0; Now() < Seconds;)
        {
            var steps = pacer.TakeDueSteps();
            if (steps == 0)
            {
                clock.Advance(pacer.UntilNextStep);
                continue;
            }

            var refresh = (int)Math.Ceiling((Now() + drawMilliseconds / 1000) * hertz);
            clock.Advance(TimeSpan.FromSeconds(refresh / hertz - Now() + jitter.NextDouble() * 0.002));
            frames.Add((steps, refresh - shownAt));
            shownAt = refresh;
        }
        return frames;

        double Now() => clock.GetElapsedTime(0).TotalSeconds;
    }
}
