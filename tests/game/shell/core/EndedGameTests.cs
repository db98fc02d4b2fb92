namespace Facetra.Tests;

/// <summary>
/// A game that has ended holds its scenes, assets and music in statics: some ten megabytes, which no collection frees while
/// the copy of our assemblies that it ran in is loaded. Each game test therefore plays in a process of its own, and its
/// game ends with it. Run alone, so that no other test allocates meanwhile.
/// </summary>
[Collection(nameof(EndedGameTests))]
public sealed class EndedGameTests
{
    /// <summary>Far less than an ended game holds.</summary>
    const long Slack = 2 << 20;

    [Fact]
    public async Task GamesStartedAndEndedInALoopLeaveTheHeapAsItWas()
    {
        await Play(); // Whatever the first test of a run sets up once is set up before the count.
        var before = GC.GetTotalMemory(forceFullCollection: true);
        for (var i = 0; i < 3; i++) await Play();
        var grown = GC.GetTotalMemory(forceFullCollection: true) - before;

        Assert.True(grown < Slack, $"Three ended games left {grown >> 10} KB behind.");
    }

    static async Task Play() =>
        Assert.Null(await TestProcess.RunAsync(typeof(AGame), typeof(AGame).GetMethod(nameof(AGame.Play))!, []));

    /// <summary>A game that plays its first lesson for a while, and quits.</summary>
    public sealed class AGame : GameTest
    {
        public void Play()
        {
            Launch();
            Drag(new(100, 300), new(300, 500));
            StepSeconds(3);
            Quit();
        }
    }
}

[CollectionDefinition(nameof(EndedGameTests), DisableParallelization = true)]
public sealed class EndedGameTestsCollection;
