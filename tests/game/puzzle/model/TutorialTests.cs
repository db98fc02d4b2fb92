/*
 * Plays the three lessons a new player gets, in which a hand shows the swipe to copy. WatchHand
 * measures one whole swipe of that hand, and the tests either repeat it to solve the picture or
 * compare it with the way back. Each lesson accepts one line of movement: sideways, up and down,
 * or the rising diagonal.
 */
using Mosaikon;

namespace Facetra.Tests;

public class TutorialTests : MatchTest
{
    [EngineFact]
    public void ANewPlayerSolvesThreePicturesByCopyingTheHand()
    {
        Launch();
        foreach (var lesson in new[] { 1, 2, 3 })
        {
            Assert.Equal($"Tutorial.TwirlTheSphere{lesson}", HintKey);
            var swipe = WatchHand();
            // Repeating the measured swipe unchanged has to solve the picture, so the hand's
            // length matters as well as its direction.
            Swipe(swipe.X, swipe.Y, frames: 50);

            WaitForScenes("Gameplay", "Result");
            Assert.Null(TryFind("TutorialFinger"));
            TapWhenReady("CloseButton");
        }

        WaitForScenes("Gallery");
        Assert.Empty(TakeComplaints());
    }

    [EngineTheory]
    [InlineData(0, 0f, 1f)]
    [InlineData(1, 1f, 0f)]
    [InlineData(2, 1f, -1f)]
    public void ALessonIgnoresOtherDirectionsAndOffersNoWayOut(int completed, float x, float y)
    {
        Launch(completed);
        WaitForSphere();
        var start = Pieces.Rotation;

        // Each row swipes at right angles to the line its lesson accepts, and a fling must not
        // glide either.
        Swipe(300f * x, 300f * y, fling: true);
        Back();
        StepSeconds(7f);

        Assert.InRange(Rotations.Angle(start, Pieces.Rotation), 0f, 0.01f);
        Assert.Equal((null, null), (TryFind("HelpButton"), TryFind("BackButton")));
        Assert.Equal(["Gameplay"], OpenScenes);
    }

    [EngineTheory]
    [InlineData(0, -1f, 0f)]
    [InlineData(0, 1f, 0f)]
    [InlineData(1, 0f, 1f)]
    [InlineData(1, 0f, -1f)]
    [InlineData(2, 1f, 1f)]
    [InlineData(2, -1f, -1f)]
    public void AfterAWildSwipeTheHandShowsTheWayBack(int completed, float x, float y)
    {
        Launch(completed);
        WaitForSphere();
        StepSeconds(3f);
        Swipe(6000f * x, 6000f * y, frames: 59, fling: true);
        StepSeconds(0.7f);
        // Far enough off to need help, yet short of 180 degrees, where both ways back would be
        // equally long.
        Assert.InRange(DegreesFromSolved, 35f, 125f);

        // The dot product of two unit vectors is -1 when they are opposite, and -0.95 allows about
        // 18 degrees.
        Assert.InRange(Vector2.Dot(WatchHand().Normalized(), new Vector2(x, y).Normalized()), -1f, -0.95f);
        Solve();
    }

    [EngineFact]
    public void ATouchSendsTheHandAwayEvenWhileItFades()
    {
        Launch();
        WatchHand();
        // WatchHand returns as the trail goes, so this touch comes at the end of the hand's swipe.
        Swipe(-20f, 0f, frames: 2);
        StepSeconds(1f);

        var finger = Scenes.FindFirst<TutorialFinger>()!;
        for (var frame = 0; frame < 300; frame++, Step()) Assert.Equal(0f, finger.fingerSprites[^1].color.A);
    }

    /// <summary>Waits for the hand's next swipe, and gives its way.</summary>
    Vector2 WatchHand()
    {
        // A swipe already under way is let go by first. Measured from its middle, it would come
        // out too short.
        StepUntil(() => TryFind("Trail") is null);
        StepUntil(() => TryFind("Trail") is not null);
        var (hand, from) = (Find("TutorialFinger").Transform, Find("TutorialFinger").Transform.Position);
        StepUntil(() => TryFind("Trail") is null);
        return (hand.Position - from).XY();
    }
}
