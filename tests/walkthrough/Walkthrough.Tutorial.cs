using Mosaikon;

namespace Facetra.Tests;

public sealed partial class Walkthrough
{
    const int Lessons = 3;
    const int MostSwipes = 4;

    static Gameplay Match => Scenes.FindAll<Gameplay>()[^1];
    static TutorialFinger? Hand => Scenes.FindFirst<TutorialFinger>() is { fingerObject.ActiveSelf: true } hand ? hand : null;

    void Launch()
    {
        game.Play(0.4f);
        game.Shoot("launch");
    }

    /// <summary>Ends on the last lesson's result screen.</summary>
    void PlayTheTutorial()
    {
        for (var lesson = 1; lesson <= Lessons; lesson++)
        {
            if (lesson > 1) game.Click("CloseButton");
            game.WaitForScenes(SceneNames.Gameplay);
            FollowTheHand($"lesson-{lesson}");
            WatchItComeTogether($"lesson-{lesson}");
            Assert.Equal(lesson, StatisticsManager.Instance.ArtworksCompleteCount);
        }
    }

    /// <summary>Watches one whole swipe of the hand, and copies it until the pieces line up.</summary>
    void FollowTheHand(string name)
    {
        game.PlayUntil(() => Hand is null && Scenes.FindFirst<TutorialFinger>() is not null, "the hand to rest");
        game.PlayUntil(() => Hand is not null, "the hand");
        var hand = Hand!.Transform;
        var from = OnScreen.PointOf(hand);
        game.PlayUntil(() => Vector2.Distance(OnScreen.PointOf(hand), from) > Display.Width / 4f, "the hand to move");
        game.Shoot($"{name}-hand");
        game.PlayUntil(() => Hand is null, "the hand to lift");
        var to = OnScreen.PointOf(hand);

        for (var swipes = 0; swipes < MostSwipes && !IsLinedUp(); swipes++) game.Drag(from, to, moves: 40, IsLinedUp);
        Assert.True(IsLinedUp(), $"Following the hand does not solve {name}.");

        static bool IsLinedUp() => Match.SphereObject.IsGoodAngle;
    }

    /// <summary>From the last turn to a result screen that is ready.</summary>
    void WatchItComeTogether(string name)
    {
        game.PlayUntil(() => OnScreen.TryFind("PuzzleComplete") is not null, "the burst");
        game.Play(0.25f);
        game.Shoot($"{name}-burst");
        game.PlayUntil(() => Match.Puzzle.SceneObject.ActiveSelf, "the flat picture", stepsAtOnce: 1);
        AssertThePiecesLookExactlyLikeThePicture(name);
        game.Play(0.5f);
        game.Shoot($"{name}-wave");
        game.WaitForScenes(SceneNames.Gameplay, SceneNames.Result);
        AssertGroundFollowsTheTheme(game.Shoot($"{name}-result"));
    }

    /// <summary>
    /// In the frame in which the flat picture has taken the place of the pieces, brings the pieces back for a still
    /// picture. Lined up as they are, they look the same: no seam, no shift and no other shade.
    /// </summary>
    void AssertThePiecesLookExactlyLikeThePicture(string name)
    {
        var (pieces, picture) = (Match.SphereObject.SphereTransform.SceneObject, Match.Puzzle);
        var flat = game.Look();
        Swap(true);
        var lined = game.Look();
        Swap(false);

        var box = picture.Mesh!.Bounds;
        var (low, high) = (PixelOf(box.Min), PixelOf(box.Max));
        var (changed, all) = (0, 0);
        for (var y = (int)MathF.Min(low.Y, high.Y); y < (int)MathF.Max(low.Y, high.Y); y++)
        {
            for (var x = (int)low.X; x < (int)high.X; x++, all++)
                if (!lined.Shows(x, y, flat[x, y])) changed++;
        }

        Assert.True(all > 0, $"The picture of {name} is not on the screen.");
        Assert.True(changed <= all / 500, $"The pieces of {name} differ from the picture in {changed} of {all} pixels.");

        void Swap(bool isBack)
        {
            pieces.SetActive(isBack);
            picture.SceneObject.SetActive(!isBack);
        }

        Vector2 PixelOf(Vector3 local)
        {
            var share = Game.Instance.WorldCamera.WorldToScreenPoint(picture.Transform.TransformPoint(local)) / Display.Size;
            return new(share.X * flat.Width, (1f - share.Y) * flat.Height);
        }
    }
}
