/*
 * Checks how artworks are sorted into packs, made available, fitted to the screen and edited. Two
 * tests use the real catalogue, and the others replace it through UseCatalogue with a given number
 * of made-up artworks, which they then alter through Artwork. The first 18 artworks fill pack 0,
 * and the expected numbers in the sorting tests follow from that.
 */
using Mosaikon;

namespace Facetra.Tests;

public sealed class CatalogueTests : ProgressSandbox
{
    /// <summary>
    /// Packs are looked up by 0, 1, 2 and so on, so a gap in the keys throws instead of passing
    /// unnoticed.
    /// </summary>
    static int[] PackSizes => [.. Enumerable.Range(0, Packs.Count).Select(key => Packs[key].Count)];
    static Dictionary<int, List<ArtworkData>> Packs => Library.ArtworksByPackDict;

    [EngineFact]
    public void TheRealCatalogueFillsSeventeenPacksAndEveryOneCanBeOpened()
    {
        Assert.Equal(17, Packs.Count);
        Assert.DoesNotContain(0, PackSizes);
        Assert.Equal(150, Packs.Values.SelectMany(pack => pack).Distinct().Count());
        Assert.Equal(150, Library.GetArtworksIsAvailable().Length);
        Assert.All(Library.AllArtworks, artwork => Assert.NotEmpty(artwork.CachedStateData.Progress));
        // The last pack opens once everything outside it is completed. If more were asked for, it
        // could never be opened.
        Assert.Equal(150 - Packs[16].Count, Library.ArtworksCountForUnlockPack[16]);
        Assert.Equal(Library.GetBundleByName("Unicorns")!.Artworks, Packs[2].Select(artwork => artwork.Name));
        Assert.NotEqual(Vector3.Zero, Library.GetTutorialGameplayData()!.tutorialStartRotation);
        Assert.Empty(TakeErrors());
    }

    [EngineFact]
    public void EveryRealArtworkIsFittedToTheMatchAndToItsTileWithoutAWarning()
    {
        Registry.RegisterAll();
        // Drops what registering has logged, so that the check in the loop sees only messages from
        // the fitting.
        TakeLog();
        var picture = new SceneObject().AddComponent<Puzzle>();
        foreach (var size in new[] { Gameplay.PUZZLE_REF_SIZE, Gallery.PUZZLE_PREVIEW_SIZE })
        {
            Assert.All(Library.AllArtworks, artwork =>
            {
                PolygonData[] pieces = [];
                picture.Mesh = artwork.Mesh;
                // The pieces come through the callback and are read straight afterwards, so it has
                // to run before Postprocess returns.
                picture.Postprocess(size, made => pieces = made, createFrame: true);

                var bounds = picture.Mesh!.Bounds;
                // The longer side fills the target and the shorter one follows, so the picture
                // keeps within the size.
                Assert.Equal(size.X, MathF.Max(bounds.Size.X, bounds.Size.Y), 0.01f);
                Assert.InRange(bounds.Center.Length(), 0f, 0.5f);
                // Pieces are numbered from 1 without gaps, one for each entry of the stored
                // progress.
                Assert.Equal(Enumerable.Range(1, artwork.CachedStateData.Progress.Length), pieces.Select(piece => piece.Idx));
                Assert.DoesNotContain(TakeLog(), entry => entry.Level != Engine.LogLevel.Info);
            });
        }
    }

    [EngineFact]
    public void FreePacksTakeTheOddKeysAndThenAllOfThem()
    {
        UseCatalogue(18 + 130);

        // After the 18 of pack 0, packs of 14 take keys 1, 3, 5 up to 17, which uses 126 of the
        // remaining 130. From key 18 on every key is used, so the last 4 go there. The even keys
        // between stay empty.
        Assert.Equal([18, 14, 0, 14, 0, 14, 0, 14, 0, 14, 0, 14, 0, 14, 0, 14, 0, 14, 4], PackSizes);
        var counts = Library.ArtworksCountForUnlockPack;
        Assert.Equal(Enumerable.Range(1, 18), counts.Keys);
        // A count is the sum of all packs before the key: 18 for pack 1, and 18 + 14 = 32 for pack
        // 2. Pack 3 needs 32 too, because pack 2 is empty, and pack 18 needs 148 - 4 = 144.
        Assert.Equal((18, 32, 32, 144), (counts[1], counts[2], counts[3], counts[18]));
    }

    [EngineFact]
    public void ThemedArtworksGoToTheirPackAndUnavailableOnesComeLast()
    {
        UseCatalogue(23);
        Artwork(3).Bundle = Artwork(18).Bundle = "Cats";
        Artwork(18).IsAvailableOnStart = Artwork(19).IsAvailableOnStart = false;
        Artwork(20).Bundle = "Hearts";

        // A theme doesn't pull an artwork out of the first 18.
        Assert.Contains(Artwork(3), Packs[0]);
        Assert.Equal([Artwork(18)], Packs[4]);
        // "Hearts" has no pack of its own here, so artwork 20 is placed like one without a theme.
        // Artwork 19 is unavailable and moves behind the others.
        Assert.Equal([Artwork(20), Artwork(21), Artwork(22), Artwork(19)], Packs[1]);
        Assert.Equal(21, Library.GetArtworksIsAvailable().Length);
    }

    [EngineFact]
    public void AvailabilityIsCopiedToTheFirstPackAtEveryStartAndToTheRestOncePerVersion()
    {
        UseCatalogue(20);
        Library.Initialize();
        Artwork(17).IsAvailableOnStart = Artwork(18).IsAvailableOnStart = false;

        Library.Initialize();
        // Artwork 17 is the last of the first pack and is updated at once, while 18 is the first
        // one outside it and keeps its stored value.
        Assert.Equal((false, true), (IsStoredAsAvailable("art17"), IsStoredAsAvailable("art18")));

        // Without this key the library takes the start for the first of its version and copies the
        // availability of the rest again.
        Preferences.DeleteKey(ArtworksLibrary.INITIALIZED_KEY);
        Library.Initialize();
        Assert.False(IsStoredAsAvailable("art18"));

        static bool IsStoredAsAvailable(string name) => ArtworkStateData.Load(name)!.isAvailable;
    }

    [EngineFact]
    public void TheTutorialHandsOutItsThreePuzzlesInTurn()
    {
        UseCatalogue(18);
        for (var index = 0; index < 3; index++)
        {
            var due = Library.GetTutorialGameplayData()!;
            // The artwork is named in small letters, so this also shows that names are found
            // whatever their case.
            Assert.Same(Library.GetArtworkByName($"ART{index}"), due.ArtworkData);
            Assert.Equal(new Vector3(index, 40f, 0f), due.tutorialStartRotation);
            // The tutorial plays on a state of its own, apart from the cached one.
            Assert.NotSame(due.ArtworkData.CachedStateData, due.ArtworkStateData);
            Solve(index);
        }

        Assert.Null(Library.GetTutorialGameplayData());
    }

    [EngineFact]
    public void EditingKeepsArtworksInTheirCategoriesAndTheFirstPackOnTop()
    {
        UseCatalogue(24);
        foreach (var category in new[] { "Birds", "Cars", "Birds" }) Library.AddCategory(category);
        Artwork(5).Category = 1;
        // The artwork's category number has to change along with the move: it was set to 1 for
        // Cars and must now be found under 0.
        Library.MoveCategoryTo(1, 0);
        Assert.Equal(["Cars", "Birds"], Library.GetCategories());
        Assert.Equal([Artwork(5)], Library.GetArtworksOfCategory(0));

        var before = Library.GetArtworks();
        (before[0].IsAvailableOnStart, before[0].Type) = (false, ArtworkType.Video);
        Library.AddArtwork(new ArtworkData { Name = "no mesh" });
        Library.CleanUpBrokenRefs();
        Library.SetArtworksList();
        Library.SetArtworks();
        // The changed artwork drops from first to last, place 23 of 24, and the next 18 move up to
        // form the first pack. The one without a mesh is gone, so the total is still 24.
        Assert.Equal(before[1..19], Library.AllArtworks[..18]);
        Assert.Equal((24, 23), (Library.TotalArtworks, Library.GetArtworkNum(before[0])));
    }
}
