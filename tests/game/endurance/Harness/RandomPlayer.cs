using Mosaikon;
using Vantix;

namespace Facetra.Tests;

/// <summary>
/// Plays at random, most wildly while a screen is changing. Now and then it lets go, to see that the game settles, and
/// that the pointer still leads on from wherever it has got to.
/// </summary>
public abstract partial class RandomPlayer(int seed) : WatchedGame(folder: null, seed)
{
    protected const string SolvedArtwork = "a solved artwork", SolvedPhoto = "a solved photo", SkippedMatch = "a skip";

    const int ActsInAFailure = 40;

    static readonly (int Width, int Height)[] Windows = [(1080, 1920), (360, 640), (540, 1200), (1280, 720)];

    readonly Random chance = new(seed);
    readonly Queue<string> lastActs = [];

    /// <summary>The scenes that were open, and the other things that happened.</summary>
    protected HashSet<string> Seen { get; } = [];

    /// <summary>Not counting those in which it has let go, or plays with a purpose.</summary>
    protected long RandomFrames { get; private set; }

    /// <summary>Boots the game, and plays it from the splash on.</summary>
    protected void Play(int completed, Func<bool> isDone)
    {
        Host.Graphics.LayoutSize = AnyOf(Windows);
        StorePhotos();
        Gameplay.ArtworkComplete += () => Seen.Add(Match.GetData().ArtworkData.Name.StartsWith("Photo_", StringComparison.Ordinal)
            ? SolvedPhoto : SolvedArtwork);
        Boot();
        Step();
        Complete(completed);

        try
        {
            while (!isDone())
            {
                ChangeHabits();
                var start = Time.FrameCount;
                for (var acts = chance.Next(5, 400); acts > 0; acts--) Act();
                RandomFrames += Time.FrameCount - start;
                for (var screens = chance.Next(1, 4); screens > 0; screens--) Recover();
            }
            Act();
            Quit();
            Assert.Empty(TakeComplaints());
        }
        catch (Exception failure)
        {
            var state = $"Round {Round.Number}, frame {Time.FrameCount}, touch {IsTouchOn}, in [{string.Join(", ", OpenScenes)}]";
            throw new InvalidOperationException($"{state}, after:\n{string.Join('\n', lastActs)}", failure);
        }
    }

    protected override void AfterFrame()
    {
        base.AfterFrame();
        Seen.UnionWith(OpenScenes);
        if (TakeComplaints() is [_, ..] complaints) Assert.Fail(string.Join('\n', complaints));
    }

    void Note(string act)
    {
        lastActs.Enqueue($"{Time.FrameCount} [{string.Join(", ", OpenScenes)}]{(IsTouchOn ? "" : " (no touch)")} {act}");
        if (lastActs.Count > ActsInAFailure) lastActs.Dequeue();
    }

    bool OneIn(int times) => chance.Next(times) == 0;
    T AnyOf<T>(IReadOnlyList<T> choices) => choices[chance.Next(choices.Count)];

    /// <summary>Touch comes back and stays, and the screen's own way on works.</summary>
    void Recover()
    {
        Note("let go");
        for (var finger = 0; finger < Fingers; finger++) Input.PostRelease(finger);
        StayUntilCalm();

        Note("go on");
        var before = OpenScenes;
        switch (before[^1])
        {
            case SceneNames.Gameplay: SolveFromAnywhere(); break;
            case SceneNames.Gallery: TapWhenReady(ChooseInTheGallery()); break;
            case SceneNames.PhotoImport: LeaveThePhotoPage(); break;
            case SceneNames.MessageDialog: TapWhenReady("CancelButton"); break;
            default: TapWhenReady("CloseButton"); break;
        }
        StepUntil(() => !OpenScenes.SequenceEqual(before));
    }

    /// <summary>A sphere may glide home and a match may be leaving with touch on, so one settled frame proves nothing.</summary>
    void StayUntilCalm()
    {
        var calmFrames = 0;
        StepUntil(() => (calmFrames = IsSettled() ? calmFrames + 1 : 0) > 2 * Time.StepsPerSecond, seconds: 60f);
    }

    string ChooseInTheGallery() =>
        !Seen.Contains(SolvedPhoto) ? "PhotoButton"
        : OneIn(2) ? AnyOf(["MenuButton", "PhotoButton"])
        : ScrollToTile(chance.Next(ArtworksLibrary.Instance.ArtworksByPackDict[0].Count) + 1);

    void LeaveThePhotoPage()
    {
        Input.PostFileDrop(photos[0]);
        var isFirstPhoto = !Seen.Contains(SolvedPhoto);
        TapWhenReady(isFirstPhoto || OneIn(2) ? "PlayButton" : "BackButton");
        if (isFirstPhoto) Solve();
    }

    /// <summary>Stops at the snap, so that the completion gets its share of random input.</summary>
    void SolveFromAnywhere()
    {
        if (StatisticsManager.Instance.IsTutorialComplete && (OneIn(3) || !Seen.Contains(SkippedMatch))) Skip();
        else LineUp();
        while (OpenScenes is [SceneNames.Gameplay] && !IsTouchOn) Act();
    }

    void Skip()
    {
        Drag(Display.Size / 2f, Display.Size / 2f + new Vector2(20f), fling: false);
        StepUntil(() =>
        {
            foreach (var button in (string[])["HelpButton", "SkipButton"])
                if (OnScreen.TakesTap(button)) Tap(button);
            return !IsTouchOn;
        });
        Seen.Add(SkippedMatch);
    }
}
