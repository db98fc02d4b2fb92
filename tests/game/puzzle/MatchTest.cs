using Mosaikon;

namespace Facetra.Tests;

/// <summary>The base of the tests that play a match after the tutorial.</summary>
public abstract class MatchTest : GameTest
{
    protected const int AfterTutorial = 4;
    protected const int FirstHard = 15;
    protected const int FirstSuperHard = 28;

    protected Transform Pieces => Match.SphereObject.SphereTransform;
    protected float DegreesFromSolved => MathF.Acos(Math.Clamp(Pieces.Forward.Z, -1f, 1f)) * Maths.RadiansToDegrees;
    protected static ArtworkData Unsolved => ArtworksLibrary.Instance.AllArtworks.Last(art => !art.CachedStateData.isComplete);

    protected Gameplay StartMatch(int completed = AfterTutorial)
    {
        Launch(completed);
        return Open(Unsolved);
    }

    /// <summary>Goes from whatever screen is open straight into a match.</summary>
    protected Gameplay Open(ArtworkData artwork, bool isReplay = false)
    {
        StepUntil(() => !Vantix.SceneManager.Instance.IsChanging);
        var screen = Scenes.FindFirst<Vantix.SceneScreen>()!;
        Gameplay.Switch(screen.SceneObject.Scene, new() { ArtworkData = artwork, isRestarted = isReplay });
        StepUntil(() => !screen.IsAlive());
        return WaitForMatch();
    }

    /// <summary>A drag in world units, from the middle of the screen.</summary>
    protected void Swipe(float x, float y, int frames = 10, bool fling = false) =>
        Drag(Display.Size / 2f, Display.Size / 2f + new Vector2(x, y), frames, fling);

    protected void AskForHelpAndSkip()
    {
        Swipe(20f, 0f);
        TapWhenReady("HelpButton");
        TapWhenReady("SkipButton");
    }
}
