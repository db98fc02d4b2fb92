/*
 * Checks the baked catalogue that lies beside the test assembly: every mesh must be sound, the
 * packs must come out full, and the tutorials must be small and solvable. The library is read once
 * into a static field, and its artwork names also supply the rows of the mesh test, so a new
 * artwork is covered without any change here.
 */
using System.Text.Json.Nodes;
using Facetra.Engine;

namespace Facetra.Baker.Tests;

/// <summary>The real catalogue, as the build baked it.</summary>
public class ShippedArtworksTests
{
    const int FirstPackSize = 18, ThemedPackSize = 4, FreePackSize = 14, FewestFree = 100;

    static readonly string Content = Path.Combine(AppContext.BaseDirectory, "content");
    static readonly JsonNode Library = JsonNode.Parse(File.ReadAllText(Path.Combine(Content, "Library/ArtworksLibrary.json")))!;

    public static TheoryData<string> Names => [.. Library["artworks"]!.AsArray().Select(artwork => (string)artwork!["name"]!)];

    [Theory, MemberData(nameof(Names))]
    public void EveryMeshIsSound(string name) => Load(name).AssertSound();

    [Fact]
    public void TheCatalogueFillsItsPacks()
    {
        var bundleOfEach = Library["artworks"]!.AsArray().Select(artwork => (string)artwork!["bundle"]!).ToArray();
        // Take lets a catalogue shorter than the first pack through, but the count of free
        // artworks below then fails.
        Assert.True(bundleOfEach.Take(FirstPackSize).All(bundle => bundle == ""),
            $"The first {FirstPackSize} artworks form the first pack: list themed packs after them.");

        Assert.NotEmpty(Library["bundles"]!.AsArray());
        Assert.All(Library["bundles"]!.AsArray(), bundle => Assert.True(bundle!["artworks"]!.AsArray().Count == ThemedPackSize,
            $"{bundle["name"]} must hold {ThemedPackSize} artworks: list further ones outside the themed packs."));

        // Only artworks without a bundle count, and only those behind the first pack.
        var free = bundleOfEach.Skip(FirstPackSize).Count(bundle => bundle == "");
        Assert.True(free >= FewestFree,
            $"{free} free artworks follow the first pack: keep at least {FewestFree}. More are welcome.");
        // For example, 112 is 8 times 14 and fails, while 113 passes.
        Assert.True(free % FreePackSize != 0,
            $"{free} free artworks are an exact multiple of {FreePackSize}, which leaves an empty pack: add one more.");
    }

    [Fact]
    public void TheTutorialIsSmallAndItsDiagonalDragCanSolveTheThirdPuzzle()
    {
        var tutorials = Library["tutorials"]!.AsArray();
        // The entries must stand in order, one for each of the first three puzzles, so that index
        // 2 below is the third.
        Assert.Equal([0, 1, 2], tutorials.Select(tutorial => (int)tutorial!["completeArtworkCount"]!));
        Assert.All(tutorials, tutorial => Assert.InRange(Load((string)tutorial!["workName"]!).Pieces().Length, 50, 100));

        var angles = tutorials[2]!["startRotation"]!.AsArray().GetValues<double>().Select(double.DegreesToRadians).ToArray();
        // Ties the first two angles together: the tangent of the first must be minus the sine of
        // the second. A start of 45 and -90 degrees would do, as both sides are 1.
        Assert.Equal(-Math.Sin(angles[1]), Math.Tan(angles[0]), tolerance: 0.001);
    }

    static MeshFile Load(string name) =>
        MeshFile.Parse(File.ReadAllBytes(Path.Combine(Content, "Artworks", name + MeshFile.Extension)));
}
