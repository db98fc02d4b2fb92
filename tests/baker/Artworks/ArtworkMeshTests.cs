/*
 * Turns small SVG drawings into meshes with ArtworkMesh.FromSvg and measures the result: areas,
 * piece counts, colours at a point, and the general soundness that MeshChecks tests. Svg wraps a
 * body in a canvas of 100 by 100, and Bake feeds it to the mesher. The last theory goes the other
 * way and expects a BakeException that names the reason.
 */
using Facetra.Baker.Artworks;
using Facetra.Engine;

namespace Facetra.Baker.Tests;

public class ArtworkMeshTests
{
    /// <summary>Fills the canvas, so that the canvas point (x, y) lands at (10x - 500, 500 - 10y).</summary>
    const string Backdrop = "<rect width='100' height='100' fill='#00f'/>";

    public static string Svg(string body, int pieces = 100) =>
        $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 100 100' data-pieces='{pieces}'>\n{body}</svg>";

    static MeshFile Bake(string body, int pieces = 100) => ArtworkMesh.FromSvg(Svg(body, pieces));

    /// <summary>
    /// Areas are in canvas units. The square with a hole gives 400 - 36 = 364, though both outlines
    /// run the same way round. The polyline gives 60 of length times 4 = 240, with a mitred corner.
    /// The quadratic curve covers two thirds of its control triangle of 1200, so 800.
    /// </summary>
    [Theory]
    [InlineData("<polygon points='10,10 30,10 30,30 10,30'/>", 400)]
    [InlineData("<path d='m10 10h20v20H10z M22 22h6v6h-6z'/>", 364)]
    [InlineData("<rect width='10' height='5' transform='translate(30 10) rotate(90) scale(2 4)'/>", 400)]
    [InlineData("<defs><rect id='a' x='60' y='10' width='20' height='20'/></defs><use href='#a' x='10' "
        + "transform='matrix(-1 0 0 1 100 0)'/>", 400)]
    [InlineData("<polyline points='10,20 40,20 40,50' fill='none' stroke='#f00' stroke-width='4'/>", 240)]
    [InlineData("<circle cx='25' cy='25' r='20'/>", Math.PI * 400)]
    [InlineData("<path d='M5 25a20 20 0 0 1 40 0z'/>", Math.PI * 200)]
    [InlineData("<path d='M5 40Q25 -20 45 40z'/>", 800)]
    [InlineData("<path d='M5 40C5 0 45 0 45 40z'/>", 960)]
    public void AShapeCoversItsOwnAreaOfWhatLiesBeneath(string shape, double area)
    {
        var mesh = Bake($"{Backdrop}<g fill='#f00'>{shape}</g>", pieces: 400);

        mesh.AssertSound();
        // Shading alters the exact colours, so a piece counts as red when it has more red than
        // blue.
        var red = mesh.Pieces().Where((_, i) => mesh.Colors[3 * i].R > mesh.Colors[3 * i].B);
        // Dividing by the square of Size / 100 turns mesh units into canvas units. Curves become
        // straight edges, so up to 4% may be lost but only 1% gained.
        Assert.InRange(red.Sum(MeshChecks.Area) / Math.Pow(ArtworkMesh.Size / 100, 2), area * 0.96, area * 1.01);
        // The total stays that of the backdrop, so the shape must replace what lies beneath and
        // not lie on top of it.
        Assert.Equal(ArtworkMesh.Size * ArtworkMesh.Size, mesh.Pieces().Sum(MeshChecks.Area), tolerance: 1);
        // This is the canvas point (20.7, 19.9), which every shape above covers. A mirrored or
        // upside-down mesh would show the backdrop here.
        Assert.True(mesh.ColorAt(-293, 301)!.Value.R > 150, "The shape is in the upper left.");
    }

    [Theory]
    [InlineData(60)]
    [InlineData(400)]
    public void ThePieceCountIsMetAndTheResultRepeats(int pieces)
    {
        const string Ball = "<circle cx='50' cy='50' r='40' fill='#3a5'/>";
        var mesh = Bake(Ball, pieces);

        Assert.InRange(mesh.Pieces().Length, pieces, pieces + 1);
        // Equal bytes, so that baking the same drawing again gives the same file.
        Assert.Equal(mesh.ToBytes(), Bake(Ball, pieces).ToBytes());
    }

    [Fact]
    public void NearMissesLeaveNeitherCracksNorSlivers()
    {
        // The sides miss each other by up to 0.3 canvas units, about 3 mesh units: enough to leave
        // a gap or a very thin piece if they were not joined.
        var mesh = Bake("""
            <polygon points='0,0 50,0 50,100 0,100' fill='#f00'/>
            <polygon points='50.2,0 100,0 100,100 49.9,100 50.3,60' fill='#0f0'/>
            <polygon points='0.2,20 30,20 30,40 -0.1,40' fill='#00f'/>
            """);

        mesh.AssertSound();
        // Probes across the seam near x = 0, from -5 to 4.75 in steps of a quarter, so that even a
        // narrow gap is hit.
        Assert.All(Enumerable.Range(-20, 40), step => Assert.NotNull(mesh.ColorAt(step / 4.0, 101)));
    }

    [Fact]
    public void ScribblesStillCutIntoSoundMeshes()
    {
        // The fixed seed makes a failure repeatable.
        var random = new Random(1);
        for (var i = 0; i < 40; i++) Bake(string.Concat(Enumerable.Range(0, 6).Select(_ => Scribble()))).AssertSound();

        // Eight numbers make four corners in random order, so sides may cross and polygons may
        // overlap.
        string Scribble() =>
            $"<polygon fill='#c84' points='{string.Join(' ', Enumerable.Range(0, 8).Select(_ => random.Next(100)))}'/>";
    }

    /// <summary>
    /// White cannot get lighter and black cannot get darker, so these two check that the shading
    /// still finds its contrast at either end.
    /// </summary>
    [Theory]
    [InlineData("#fff")]
    [InlineData("#e33")]
    [InlineData("#000")]
    public void LightFallsFromTheUpperLeftAndFlatShapesKeepTheirColour(string color)
    {
        var mesh = Bake($"""
            <circle cx='50' cy='50' r='50' fill='{color}'/>
            <circle cx='50' cy='50' r='9' fill='#2080c0' data-relief='0'/>
            """);

        Assert.True(Lightness(-230, 240) > Lightness(230, -240) + 0.06);
        // The point (11, 17) lies well inside the small disc, whose radius is about 90 mesh units.
        // Its data-relief of 0 must keep the shading off it.
        Assert.Equal(Oklab.From(new Color32(0x20, 0x80, 0xC0)).Lightness, Lightness(11, 17), tolerance: 0.025);

        double Lightness(double x, double y) => Oklab.From(mesh.ColorAt(x, y)!.Value).Lightness;
    }

    /// <summary>
    /// Each row breaks one thing and gives a piece of the message that must name it. In the last, a
    /// group uses itself, which would otherwise expand without end.
    /// </summary>
    [Theory]
    [InlineData("", "empty")]
    [InlineData("<g>", "does not match")]
    [InlineData("<text fill='#000'/>", "<text> is not supported. Line 2")]
    [InlineData("<circle r='9' fill='red'/>", "fill=\"red\"")]
    [InlineData("<circle r='9'/>", "neither a fill nor a stroke")]
    [InlineData("<circle r='9' fill='#000' opacity='.5'/>", "opacity")]
    [InlineData("<circle r='9px' fill='#000'/>", "9px")]
    [InlineData("<circle r='9' cx='5000' fill='#000'/>", "far off")]
    [InlineData("<polygon points='1,2 3,4 5' fill='#000'/>", "pairs")]
    [InlineData("<path d='M1 2 X' fill='#000'/>", "path data")]
    [InlineData("<g transform='skewX(3)'/>", "skewX")]
    [InlineData("<use href='#lost'/>", "#lost")]
    [InlineData("<g id='a'><use href='#a'/></g>", "itself")]
    public void ABrokenDrawingIsRefusedWithTheReason(string body, string reason) =>
        Assert.Contains(reason, Assert.Throws<BakeException>(() => Bake(body)).Message);
}
