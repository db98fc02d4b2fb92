/*
 * Checks the path from a photo to a puzzle mesh: cropping and resizing, the edge map, the choice
 * of points, the generated facets, and the worker thread that runs such jobs. The early steps run
 * on tiny pictures with known pixels, while Generate runs the whole path in one call on the test's
 * own thread. The last two tests drive jobs through Start, Go and completion, one that fails and
 * one that is aborted in the middle of a run.
 */
using WorkerThreads;
using static Facetra.PointsManager;
using static Facetra.Texture2DExtensions;

namespace Facetra.Tests;

public class GeneratorTests : EngineTest
{
    [EngineFact]
    public void PicturesAreCroppedAndResized()
    {
        // Of five columns the middle two are kept, starting at (5 - 2) / 2 = 1, so the pixels are
        // 1, 2, 6 and 7.
        var wide = Ramp(5 * 2);
        Assert.Equal([10, 20, 60, 70], Reds(CropToSquare(ref wide, 5, 2, out _)));
        var tall = Ramp(2 * 5);
        Assert.Equal([20, 30, 40, 50], Reds(CropToSquare(ref tall, 2, 5, out _)));

        // The samples are at 0 and 2.5.
        Assert.Equal([0, 20], Reds(ResizeTexture(Ramp(5), 5, 1, ImageFilterMode.Nearest, 2, 1)!));
        // Halfway between 20 and 30.
        Assert.Equal([0, 25], Reds(ResizeTexture(Ramp(5), 5, 1, ImageFilterMode.Bilinear, 2, 1)!));
        // The first sample has no neighbour on its left, so it is the mean of 0 and 10.
        Assert.Equal([5, 20], Reds(ResizeTexture(Ramp(5), 5, 1, ImageFilterMode.Average, 2, 1)!));
        Assert.Equal([0, 0, 10, 10], Reds(ResizeTexture(Ramp(4), 2, 2, ImageFilterMode.Nearest, 4, 1)!));

        // Asking for six pixels out of five is upscaling, which this filter refuses with a null
        // and a log entry.
        Assert.Null(ResizeTexture(Ramp(5), 5, 1, ImageFilterMode.Bilinear, 6, 1));
        Assert.Equal("RealResize: Do not use Bilinear filter while upscaling the texture!", Assert.Single(TakeLog()).Message);
    }

    [EngineFact]
    public void TheEdgeMapWeighsBlueOverRed()
    {
        var texture = new Texture2D(23, 5);
        (texture.Pixels[2 * 23 + 2], texture.Pixels[2 * 23 + 20]) = (new(R: 50, 0, 0), new(0, 0, B: 45));

        var kernel = ImageMatrix.Laplacian5x5;
        var map = ImageProcessing.CalculateConvolutionMatrix(
            new() { Colors = texture.Pixels, Width = 23, Height = 5, Matrix = kernel, Factor = 0.5f, Bias = 1 });
        // A 5 by 5 kernel loses two pixels on each side, so 23 by 5 leaves 19 by 1. Entry 0 is
        // centred on the red pixel and entry 18 on the blue one, which weighs more though it is
        // darker. Entry 1 comes out negative and is held at 0, and entry 9 sees only black, so the
        // bias of 1 remains.
        Assert.Equal((19, 61f / 255f, 0f, 1f / 255f, 157f / 255f), (map.Length, map[0], map[1], map[9], map[18]));

        var filtered = ImageProcessing.ConvolutionFilter(texture, ImageMatrix.Gaussian3x3, factor: 1f / 4f);
        // The result is one pixel smaller on each side, so its (1, 1) is (2, 2) in the source. The
        // centre weight of 4 times 1/4 keeps the 50.
        Assert.Equal((21, 3, new Color32(50, 0, 0)), (filtered.Width, filtered.Height, filtered.Pixels[21 + 1]));
    }

    [EngineFact]
    public void StrongPixelsVoteAndBareBordersGetEveryThirdBlock()
    {
        Dictionary<(int X, int Y), float> strong = new()
        {
            [(90, 50)] = 1f,
            [(100, 60)] = 0.8f,
            [(110, 70)] = 0.79f, // One block: the last is too weak.
            [(198, 200)] = 1f,
            [(202, 200)] = 1f, // Two blocks, but close enough to merge.
            [(20, 200)] = 1f, // The outermost ring of blocks has no say.
            [(85, 0)] = 1f,
        };
        var points = GeneratePoints(i => strong.GetValueOrDefault((i % 400, i / 400)), 400, 10, 0.8f, 8f)
            .ConvertAll(point => point.XY());

        // The order counts too: inner points, the four corners, then the borders. 198 and 202 are
        // 4 apart, under the limit of 8, and merge at 200. The strong pixel at (85, 0) shifts the
        // stops on its border from 140 and 260 to 220 and 340.
        Assert.Equal(
        [
            new(93, 53), new(200, 200), new(0, 0), new(0, 399), new(399, 0), new(399, 399), new(140, 399), new(260, 399),
            new(85, 0), new(220, 0), new(340, 0), new(0, 140), new(0, 260), new(399, 140), new Vector2(399, 260),
        ], points);
    }

    [EngineTheory]
    [InlineData(1, 1)]
    [InlineData(10000, 10)]
    [InlineData(300, 500)]
    public void APlainPictureGivesPlainFacetsInAnArtworksLayout(int width, int height)
    {
        var white = Generate(width, height, (_, _) => Color32.White, 0.5f);

        // Whatever the photo's shape, the facets fill the same centred square.
        Assert.Equal(new Bounds(Vector3.Zero, new(399f, 399f, 0f)), white.Bounds);
        Assert.Equal(Enumerable.Range(0, white.VertexCount), white.Triangles.ToArray());
        // No vertex is shared between facets. X is the facet's number, counted from 1, and Y its
        // fill, which starts at 0.
        Assert.Equal(Enumerable.Range(0, white.VertexCount).Select(i => new Vector3(i / 3 + 1, 0f, 0f)), white.Normals.ToArray());
        Assert.All(white.Colors.ToArray(), color => Assert.Equal(Color32.White, color));

        // Saturation goes from 120 to 150, and luminosity from 96 to 106.
        Assert.Equal(new Color32(183, 42, 42), Generate(width, height, (_, _) => new(153, 51, 51), 0.5f).Colors[0]);
    }

    [EngineFact]
    public void TheLevelSetsTheDetailWithinItsRange()
    {
        // Levels below 0 and above 1 are clamped, so the outer two counts equal their neighbours.
        int[] counts = [.. new[] { -1f, 0f, 0.5f, 1f, 1.3f }.Select(level => Generate(404, 404, Chequers, level).VertexCount)];

        Assert.Equal((counts[0], counts[4]), (counts[1], counts[3]));
        Assert.True(counts[1] * 3 < counts[2] && counts[2] * 2 < counts[3], string.Join(", ", counts));

        static Color32 Chequers(int x, int y) => (x / 4 + y / 4) % 2 == 0 ? Color.White : Color.Black;
    }

    [EngineFact]
    public void AFailedJobIsLoggedAndDoneAndTheWorkerGoesOn()
    {
        using var job = new TriangulationJob();
        job.Start();
        // One input is missing and the other has 3 pixels where 9 by 9 needs 81. The worker is
        // started just once, so the second round also shows that it survived the first failure.
        foreach (var colors in new[] { null, new Color32[3] })
        {
            (job.Input.Colors, job.Input.Width, job.Input.Height) = (colors, 9, 9);
            job.Go();
            WaitFor(job.Update);
            Assert.Null(job.Output.Vertices);
            Assert.Equal(Engine.LogLevel.Error, Assert.Single(TakeLog()).Level);
        }
    }

    [Fact]
    public void AnAbortedWorkerFinishesItsRunAndEnds()
    {
        var job = new GatedJob();
        job.Start();
        job.Go();
        // The worker is now held inside its first run, so the second Go() and the abort both
        // arrive while it is busy.
        job.Entered.Wait();
        job.Go();
        job.Abort();
        Assert.False(job.IsDone);
        Assert.True(job.Worker!.IsBackground);

        job.Gate.Set();
        job.Worker.Join();
        job.Dispose();
        // The run in progress was finished, but the one asked for before the abort was dropped.
        Assert.Equal(1, job.Runs);
        Assert.False(job.WaitFor().MoveNext());
    }

    /// <summary>
    /// Red rises by 10 per pixel, so a value tells which pixel it came from. From the 27th pixel on
    /// it would wrap around the byte.
    /// </summary>
    static Color32[] Ramp(int count) => [.. Enumerable.Range(0, count).Select(i => new Color32((byte)(10 * i), 0, 0))];
    static int[] Reds(Color32[] pixels) => Array.ConvertAll(pixels, pixel => (int)pixel.R);

    /// <summary>
    /// Pixels are laid out row by row. The mesh data is applied straight after the generator
    /// returns, so the output has to be complete by then.
    /// </summary>
    static Mesh Generate(int width, int height, Func<int, int, Color32> paint, float level)
    {
        Color32[] pixels = [.. Enumerable.Range(0, width * height).Select(i => paint(i % width, i / width))];
        var (output, mesh) = (new PuzzleMeshData(), new Mesh());
        PuzzleGenerator.GenerateMeshAsync(new() { Colors = pixels, Width = width, Height = height, LOD = level }, output);
        PuzzleGenerator.ApplyMeshData(mesh, output);
        return mesh;
    }

    sealed class GatedJob : ThreadedJob
    {
        /// <summary>
        /// Both events stay set once they are set, so a second run would pass the gate unhindered
        /// and show up in Runs.
        /// </summary>
        public readonly ManualResetEventSlim Entered = new(), Gate = new();
        public Thread? Worker;
        public int Runs;

        protected override void ThreadFunction()
        {
            (Worker, Runs) = (Thread.CurrentThread, Runs + 1);
            // Set only after the thread and the count are stored, so whoever waits for it can read
            // both.
            Entered.Set();
            Gate.Wait();
        }
    }
}
