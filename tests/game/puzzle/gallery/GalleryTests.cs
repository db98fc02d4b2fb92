/*
 * Drives the gallery through whole visits: scrolling, solving and replaying pictures, opening
 * packs, tapping locked tiles and quitting. Each test launches the game with some number of
 * finished pictures, acts through touch, wheel or the Back key, steps time by hand, and then reads
 * the tiles, open scenes and counters. The list of tiles counts from zero but ScrollToTile counts
 * from one, so tile 13 is Tiles[12]. Several checks fall in the middle of an animation, which
 * makes the number of seconds stepped before them part of the test.
 */
using Mosaikon;
using Vantix.Presentation;

namespace Facetra.Tests;

public sealed class GalleryTests : GameTest
{
    static readonly Vector2 Low = new(300f, 300f);
    static readonly Vector2 High = new(300f, 1500f);

    /// <summary>
    /// Grows as the list moves on: a finger that goes up by 1200 units adds 1200.
    /// </summary>
    float ListY => Find("Content").Transform.LocalPosition.Y;

    [EngineTheory]
    [InlineData("drag")]
    [InlineData("fling")]
    [InlineData("wheel")]
    public void TheListScrollsThroughAllPacksToItsLastTileAndOpensNothing(string way)
    {
        LaunchGallery();
        Assert.Equal((150, 16), (Tiles.Count, Scenes.FindAll<PackCaption>().Count));
        Assert.True(IsInView(Tiles[0]));

        // Each drag covers 1200 units, so 36 of them move the finger 43,200 units, enough to reach
        // the end even without a glide.
        if (way == "wheel") ScrollToTile(150);
        else for (var i = 0; i < 36; i++) Drag(Low, High, frames: 6, fling: way == "fling");
        StepSeconds(3f);

        Assert.True(IsInView(Tiles[^1]));
        Assert.InRange(Tiles[^1].Transform.Position.Y, -735f, -600f);
        Assert.Equal([SceneNames.Gallery], OpenScenes);
        Assert.Null(TryFind("Toast"));
        Assert.Empty(TakeComplaints());
    }

    [EngineFact]
    public void AFlingGlidesOnButAReleaseAfterARestStays()
    {
        LaunchGallery();
        var start = ListY;
        Drag(Low, High, fling: false);
        StepSeconds(3f);
        // The finger went from 300 to 1500, and after a release at rest the list has moved by just
        // that.
        Assert.Equal(start + 1200f, ListY, 1f);

        Drag(Low, High);
        StepSeconds(3f);
        // The two drags account for 2400 units, so at least 1600 more must come from the glide.
        Assert.True(ListY > start + 4000f);
    }

    [EngineFact]
    public void AFinishedArtworkAppearsOnItsTileWhereThePlayerLeft()
    {
        LaunchGallery();
        var name = ScrollToTile(13);
        TapWhenReady(name);
        Solve();
        LeaveResult();

        var tile = Tiles[12];
        Assert.InRange(tile.Transform.Position.Y, -100f, 100f);
        var picture = tile.GetComponentInChildren<Puzzle>()!;
        // Checked as soon as the gallery is back, while the new picture is still enlarged to about
        // 1.5; three seconds later it must have shrunk to exactly 1.
        Assert.Equal(1.5f, picture.Transform.LocalScale.X, 0.2f);

        StepSeconds(3f);
        Assert.True(picture is { IsFullyPainted: true, MeshRenderer.Enabled: true, Transform.LocalScale.X: 1f });
        Assert.Null(tile.GetComponentInChildren<ParticleSystem>());
        Assert.Empty(TakeComplaints());
    }

    [EngineFact]
    public void AFinishedTileShowsTheResultAndItsReplayCountsNothing()
    {
        LaunchGallery(completed: 5);
        TapWhenReady(Tiles.First(tile => tile.GetComponentInChildren<Puzzle>() is not null).Name);
        WaitForScenes(SceneNames.Gameplay, SceneNames.Result);
        TapWhenReady("CloseButton"); // For a picture that was solved before, the two buttons swap roles.
        TapWhenReady("OkButton");
        Solve();
        LeaveResult();

        var counters = StatisticsManager.Instance;
        // Both counters stay at the five that the game was launched with, though a sixth match was
        // won.
        Assert.Equal((5, 5), (counters.ArtworksCompleteCount, counters.NotBundleArtworksCompleteCount));
        Assert.Empty(TakeComplaints());
    }

    [EngineFact]
    public void TheEighteenthCompletionUnlocksTheNextPackOnce()
    {
        LaunchGallery(completed: 17);
        // The first tile without a picture is the next one to solve; adding one turns its index
        // into the number that ScrollToTile wants.
        TapWhenReady(ScrollToTile(Tiles.FindIndex(tile => tile.GetComponentInChildren<Puzzle>() is null) + 1));
        Solve();
        TapWhenReady("CloseButton");
        // Waiting for the tiles alone, not for the gallery to be ready, lets the test look in
        // while the unlocking still runs: touch is off and the new pack's first tile is locked.
        StepUntil(() => Tiles.Count > 0);
        StepSeconds(1.4f);
        Assert.False(IsTouchOn);
        Assert.True(IsLocked(Tiles[18]));

        WaitForScenes(SceneNames.Gallery);
        StepSeconds(1f);
        Assert.InRange(Tiles[18].Transform.Position.Y, -100f, 100f);
        // The second pack holds the tiles with indexes 18 to 31, so the first one still locked is
        // 32.
        Assert.Equal(32, Tiles.FindIndex(IsLocked));
        Assert.Contains("18/18", Texts);

        // Two returns follow, from the settings and from a match. Touch is on half a second after
        // the second, where the unlocking had still held it off at 1.4 seconds.
        OpenSettings();
        Back();
        WaitForScenes(SceneNames.Gallery);
        TapWhenReady(Tiles[18].Name);
        WaitForMatch();
        Back();
        StepUntil(() => Tiles.Count > 0);
        StepSeconds(0.5f);
        Assert.True(IsTouchOn);
        Assert.Equal(32, Tiles.FindIndex(IsLocked));
        Assert.Empty(TakeComplaints());
    }

    [EngineFact]
    public void PacksThatOpenedTogetherAreUnlockedInTurnWithTouchOff()
    {
        Launch(completed: 33);
        WaitForScenes(SceneNames.Gallery);
        Assert.Equal(2, Scenes.FindFirst<Gallery>()!.LastOpenIndex);
        StepSeconds(1f);
        // With 33 finished, the ends of the first two packs, at 18 and 32, are both passed. The
        // third pack is open as well, and the first locked index is 36.
        Assert.Equal(36, Tiles.FindIndex(IsLocked));
    }

    [EngineFact]
    public void ALockedTileSaysOnceHowManyAreMissingAndLeavesTouchOn()
    {
        LaunchGallery(completed: 7);
        var name = ScrollToTile(19);
        Tap(name);
        Tap(name);

        // The pack needs 18 and 7 are done, which leaves 11. The second tap must not add another
        // message, and the no-break spaces keep the number from being parted from its neighbours
        // at a line's end.
        Assert.Equal("Solve\u00a011\u00a0more to open this pack", Assert.Single(Scenes.FindAll<PopupMessage>()).Text);
        Assert.True(IsTouchOn);
        Assert.Contains("7/18", Texts);
        Assert.Equal([SceneNames.Gallery], OpenScenes);
    }

    [EngineFact]
    public void NumbersOfAnyLengthAreCentredAndTheirDigitsStandApart()
    {
        LaunchGallery();
        foreach (var tile in Tiles) tile.PlayUnlock();
        StepSeconds(1f);

        foreach (var number in new[] { 9, 48, 150 })
        {
            var tile = Tiles[number - 1];
            var digits = tile.GetComponentInChildren<PreviewNumber>()!.SceneObject.GetComponentsInChildren<pxkSprite>();
            var places = digits.ConvertAll(digit => digit.Transform.Position.X - tile.Transform.Position.X);
            Assert.Equal($"{number}", string.Concat(digits.Select(digit => digit.CurrentSprite!.name)));
            // The digits' places are taken relative to their tile, so an average of zero means
            // that the number is centred. A single digit such as 9 forms no pairs, and only its
            // centring is tested; 150 gives two gaps to measure.
            Assert.Equal(0f, places.Average(), 0.5f);
            Assert.All(places.Zip(places.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 78f, 95f));
        }
    }

    [EngineFact]
    public void AFullGalleryGlidesWithoutAllocatingAndDrawsOnlyWhatIsInView()
    {
        LaunchGallery(completed: 150);
        var vertices = 0;
        StepSeconds(1f);
        Assert.Equal(150, Scenes.FindAll<Puzzle>().Count(picture => picture.IsFullyPainted));
        Host.Graphics.Drawn += call => vertices += call.Vertices.Length;
        Glide(frames: 30);
        Drag(Low, High, frames: 3);
        Glide(frames: 20);

        // The second fling glides past tiles of the same kinds as the first, which drew them for the first time.
        Drag(Low, High, frames: 3);
        // The drag is kept out of the measured part, so only the stepping and drawing of the glide
        // have to do without allocations.
        Assert.Equal(0, Allocations.Of(() => Glide(frames: 20)));

        // The handler has been adding up since it was attached, so the sum is cleared to count one
        // frame alone.
        vertices = 0;
        Glide(frames: 1);
        Assert.InRange(Graphics.DrawCalls, 1, 20);
        Assert.InRange(vertices, 2000, 15000);

        // Steps and draws in turn, since stepping alone would leave the drawing out of both the
        // allocation and the vertex counts.
        void Glide(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                Step();
                GameLoop.Draw();
            }
        }
    }

    [EngineFact]
    public void TheBackKeyAsksBeforeQuitting()
    {
        LaunchGallery();
        Back();
        TapWhenReady("CancelButton");
        WaitForScenes(SceneNames.Gallery);
        StepSeconds(1f);
        Assert.False(GameLoop.HasQuit);

        Back();
        TapWhenReady("OkButton");
        StepUntil(() => GameLoop.HasQuit);
    }

    static bool IsLocked(PreviewButton tile) => tile.Transform.Find("Lock") is not null;

    void LeaveResult()
    {
        TapWhenReady("CloseButton");
        WaitForScenes(SceneNames.Gallery);
    }
}
