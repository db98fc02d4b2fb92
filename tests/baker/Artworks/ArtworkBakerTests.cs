/*
 * Bakes a library of two small drawings with the real Oven and ArtworkBaker, and checks the
 * library file, what a second bake leaves alone, and the errors for broken sources. xUnit makes a
 * new instance for each test, so the constructor lays out a fresh source tree in a temporary
 * directory and Dispose deletes it. Write changes a source, Bake runs the baker over the tree, and
 * the messages end up in log.
 */
using System.Text.Json.Nodes;
using Facetra.Baker.Artworks;

namespace Facetra.Baker.Tests;

public sealed class ArtworkBakerTests : IDisposable
{
    static readonly string Ball = ArtworkMeshTests.Svg("<circle cx='50' cy='50' r='40' fill='#3a5'/>");

    readonly string root = Directory.CreateTempSubdirectory().FullName;
    readonly StringWriter log = new();

    public ArtworkBakerTests()
    {
        // Covers the forms of the format: comments, a blank line, a section without a bundle, one
        // with the bundle Cats, and a tutorial with two angles.
        Write("catalogue.txt", "# In order.\n[first]\npea tutorial 45 0.5\n\n[cats] bundle Cats\ntom # A cat.\n");
        Write("first/pea.svg", Ball);
        Write("cats/tom.svg", Ball);
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void TheLibraryListsArtworksBundlesAndTutorials()
    {
        Assert.True(Bake());

        // Pea's empty bundle comes from its section, which names none. The angles 45 and 0.5 are
        // filled up with a 0 for the third.
        var expected = JsonNode.Parse("""
            { "artworks": [{ "name": "pea", "bundle": "" }, { "name": "tom", "bundle": "Cats" }],
              "bundles": [{ "name": "Cats", "artworks": ["tom"] }],
              "tutorials": [{ "workName": "pea", "completeArtworkCount": 0, "startRotation": [45, 0.5, 0] }] }
            """);
        Assert.True(JsonNode.DeepEquals(expected, JsonNode.Parse(File.ReadAllText(At("baked/Library/ArtworksLibrary.json")))));
    }

    [Fact]
    public void OnlyAChangedDrawingAndItsSheetsAreBakedAgain()
    {
        Assert.True(Bake());
        // Marks every sheet, so that one that still reads "old" after the second bake was not
        // drawn again.
        foreach (var sheet in Directory.GetFiles(At("contact-sheets"))) File.WriteAllText(sheet, "old");
        var peaBaked = File.GetLastWriteTimeUtc(At("baked/Artworks/pea.mesh"));
        var oldTom = File.ReadAllBytes(At("baked/Artworks/tom.mesh"));

        Write("cats/tom.svg", Ball.Replace("#3a5", "#f80"));
        Assert.True(Bake());

        Assert.Equal(peaBaked, File.GetLastWriteTimeUtc(At("baked/Artworks/pea.mesh")));
        Assert.NotEqual(oldTom, File.ReadAllBytes(At("baked/Artworks/tom.mesh")));
        Assert.Equal("old", File.ReadAllText(At("contact-sheets/first-dark.png")));
        // The signature of a PNG file holds these three letters as plain ASCII, so they survive
        // being read as text.
        Assert.Contains("PNG", File.ReadAllText(At("contact-sheets/cats-dark.png")));
    }

    [Theory]
    [InlineData("cats/tom.svg", "<svg/>", "tom.svg: error BAKE: The viewBox")]
    [InlineData("cats/pea.svg", "<svg/>", "pea.svg: error BAKE: catalogue.txt does not list")]
    [InlineData("catalogue.txt", "[first]\nbean", "bean.svg: error BAKE")]
    [InlineData("catalogue.txt", "[first]\npea\n[cats]\npea", "catalogue.txt: error BAKE: Line 4: pea is listed twice")]
    [InlineData("catalogue.txt", "pea", "Line 1: pea stands before")]
    [InlineData("catalogue.txt", "[first]\n../pea", "Line 2: \"../pea\" may only hold")]
    [InlineData("catalogue.txt", "[first]\npea tutorial 45", "Line 2: Expected")]
    public void ABrokenSourceFailsTheBakeWithItsNameAndTheReason(string file, string text, string message)
    {
        Write(file, text);

        Assert.False(Bake());
        Assert.Contains(message, log.ToString());
    }

    [Fact]
    public void ThePreviewReportsABrokenFileAndDrawsTheRest()
    {
        // The sheet to write comes first, then the drawings. One missing drawing makes the result
        // false, yet the sheet must still appear.
        Assert.False(ArtworkPreview.Run([At("sheet.png"), At("lost.svg"), At("content/artworks/first/pea.svg")], log));

        Assert.Contains("lost.svg", log.ToString());
        Assert.True(File.Exists(At("sheet.png")));
    }

    string At(string path) => Path.Combine(root, path);

    void Write(string source, string text)
    {
        var path = At($"content/artworks/{source}");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    bool Bake()
    {
        // A new Oven each time, so that the second bake cannot lean on what the first one held.
        var oven = new Oven(At("content"), At("baked"));
        ArtworkBaker.Bake(oven);
        return oven.Finish(log);
    }
}
