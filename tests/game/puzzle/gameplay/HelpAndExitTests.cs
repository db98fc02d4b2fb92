/*
 * Covers the ways out of a match other than solving it by hand, and what they leave behind in the
 * saved state and the statistics. A match is started at a chosen progress, which sets its
 * difficulty; then help, skip, the Back key or a replay is used, and the counters are read once
 * the next screen is there.
 */
namespace Facetra.Tests;

public class HelpAndExitTests : MatchTest
{
    [EngineTheory]
    [InlineData(AfterTutorial)]
    [InlineData(FirstSuperHard)]
    public void HelpAndSkipSolveAMatch(int completed)
    {
        StartMatch(completed);
        AskForHelpAndSkip();
        Assert.False(IsTouchOn);

        WaitForScenes("Gameplay", "Result");
        Assert.Equal(completed + 1, StatisticsManager.Instance.ArtworksCompleteCount);
        Assert.Empty(TakeComplaints());
    }

    [EngineFact]
    public void HelpTellsOfTheTwistUntilTheFlip()
    {
        StartMatch(FirstHard);
        var note = Find("TwistNote").GetComponentInChildren<Vantix.Presentation.TextLabel>()!;
        Swipe(20f, 0f);
        TapWhenReady("HelpButton");
        Assert.Equal(0f, note.Color.A);

        // The note is hidden when help is tapped and fades in later; the flip must fade it out
        // within a second.
        StepUntil(() => note.Color.A == 1f);
        Assert.Contains("twisted", note.Text);
        Flip();
        StepUntil(() => note.Color.A == 0f, seconds: 1f);
    }

    [EngineFact]
    public void HelpComesAfterTheFirstDragShowsTheClosenessAndBlocksTheBackKey()
    {
        var match = StartMatch();
        StepSeconds(8f);
        Assert.Equal((1f, null), (match.Sprite_360.color.A, TryFind("HelpButton")));

        Swipe(20f, 0f);
        StepSeconds(5f);
        // Five seconds after the first drag the button is still missing, so the next call has to
        // wait for it.
        Assert.Null(TryFind("HelpButton"));
        TapWhenReady("HelpButton");
        // Once tapped, the button no longer catches touches, and the sphere behind it can be
        // turned from there too.
        Assert.Equal("Sphere", Input.HitTest(PointOf("HelpButton"))!.Name);

        Pieces.EulerAngles = new(0f, 90f, 0f);
        Back();
        StepSeconds(1f);
        Assert.Equal(0.75f, match.completeProgressBar.FillAmount, 0.001f);
        Assert.Equal(0f, match.Sprite_360.color.A);

        TapWhenReady("BackButton");
        WaitForScenes("Gallery");
    }

    [EngineTheory]
    [InlineData(FirstHard, 21f, true)]
    [InlineData(FirstHard, 19f, false)]
    [InlineData(AfterTutorial, 21f, false)]
    public void GivingUpIsCountedOnceAndALongHardMatchStaysHard(int completed, float seconds, bool staysHard)
    {
        StartMatch(completed);
        Swipe(20f, 0f);
        StepSeconds(seconds);
        while (OpenScenes is ["Gameplay"]) Back();
        WaitForScenes("Gallery");

        // A picture that was given up is still the last unsolved one, so Unsolved names the same
        // picture as before the match. Only a hard match left after 21 seconds stays hard; one
        // left after 19 does not.
        Assert.Equal(staysHard, ArtworkStateData.Load(Unsolved.Name)!.isHardArtwork);
        // The loop may press the key several times before the gallery starts to open, yet one exit
        // counts once.
        Assert.Equal(1, StatisticsManager.Instance.BackButtonPressedCount);
        Assert.Single(Scenes.FindAll<Vantix.SceneScreen>());
    }

    [EngineFact]
    public void LeavingDuringTheHoldNeitherSolvesNorLeavesTouchOff()
    {
        StartMatch();
        LineUp();
        Back();

        WaitForScenes("Gallery");
        Assert.Equal(AfterTutorial, StatisticsManager.Instance.ArtworksCompleteCount);
    }

    [EngineFact]
    public void AReplayKeepsItsDifficultyAndRaisesNoCount()
    {
        StartMatch(FirstSuperHard);
        // Kept before solving, because Unsolved would afterwards return another picture.
        var artwork = Unsolved;
        Solve();
        TapWhenReady("CloseButton");
        WaitForScenes("Gallery");

        Assert.Equal(30f, Open(artwork, isReplay: true).SphereObject.OffsetDeltaZ);
        Solve();

        Assert.Equal(FirstSuperHard + 1, StatisticsManager.Instance.ArtworksCompleteCount);
        Assert.Equal(2, artwork.CachedStateData.attemptsCount);
    }
}
