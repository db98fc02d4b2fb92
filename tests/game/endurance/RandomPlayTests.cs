/*
 * Plays the game at random from four starting points, which differ in how many pictures are
 * finished. The seed joins the round number with that count, so each player takes its own path and
 * a round can be repeated.
 */
using static Facetra.SceneNames;

namespace Facetra.Tests;

/// <summary>Four players, each a class of its own so that they play side by side: 200,000 frames in all.</summary>
public abstract class RandomPlayTests(int completed) : RandomPlayer(seed: 1000 * Round.Number + completed)
{
    const int Frames = 50_000;

    static readonly string[] Everything =
        [Gameplay, Result, Gallery, Settings, PhotoImport, MessageDialog, SolvedArtwork, SolvedPhoto, SkippedMatch];

    [EngineFact]
    public void NothingThrowsNoTwoScreensMeetAndThereIsAlwaysAWayOn()
    {
        // A run that has met all nine scenes ends at 50,000 frames; otherwise it goes on to
        // 150,000 before the next line names those missed.
        Play(completed, isDone: () => RandomFrames >= (Seen.IsSupersetOf(Everything) ? Frames : 3 * Frames));
        Assert.Empty(Everything.Except(Seen));
    }

    public sealed class OnAFirstLaunch() : RandomPlayTests(completed: 0);
    public sealed class AfterTheTutorial() : RandomPlayTests(completed: 3);
    public sealed class JustBeforeAPackOpens() : RandomPlayTests(completed: 17);
    public sealed class AmongHardMatches() : RandomPlayTests(completed: 31);
}
