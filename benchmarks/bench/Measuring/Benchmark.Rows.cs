using SkiaSharp;

namespace Facetra.Benchmarks;

// The rows, with their bounds.
sealed partial class Benchmark
{
    /// <summary>Together longer than the five seconds after which a screen does something by itself.</summary>
    const int FrameRounds = 16;

    const int StepRounds = 20;
    const int Starts = 7;
    const int Tours = 3;
    const int Decodings = 3;
    const int ManyPieces = 10_000;

    static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);
    static readonly TimeSpan MinimisedTime = TimeSpan.FromSeconds(5);

    IEnumerable<Row> Frames()
    {
        using var floor = StartFloor();
        using var game = StartGame(SavedGame(AllArtworks));

        yield return Frame("a frame, flinging the gallery with all 150 finished", nameof(WindowedPlayer.BrowseGallery), bound: 3);
        yield return Frame("a frame, 1,000 pieces turning, fringe on", nameof(WindowedPlayer.TurnWithFringe), bound: 4);
        yield return Frame("the same in eco mode", nameof(WindowedPlayer.TurnInEcoMode), bound: 3);
        yield return new("most bytes allocated in any of those frames", game.Ask(nameof(WindowedPlayer.MostBytes))[0], "", 0);

        Row Frame(string what, string scene, double bound)
        {
            game.Ask(scene);
            var (ours, bare) = InTurns(FrameRounds, () => game.Ask(nameof(WindowedPlayer.Round)), () => floor.Ask(""));
            return new(what, ours, "ms", bound, bare);
        }
    }

    IEnumerable<Row> Pieces()
    {
        using var few = StartMatch(Workload.Pieces);
        using var many = StartMatch(ManyPieces);

        var (slow, quick) = InTurns(StepRounds, () => Round(many), () => Round(few));
        yield return new("a step of 10,000 pieces, against 1,000", slow, "ms", 12, quick);

        var calls = new[] { few, many }.Max(match => match.Ask(nameof(HeadlessPlayer.FinishCountingCalls))[0]);
        yield return new("most draw calls in a match, with 1,000 or 10,000 pieces", calls, "", 25);

        static double[] Round(Child match) => match.Ask(nameof(HeadlessPlayer.Round));

        Child StartMatch(int pieces)
        {
            var match = StartHeadless(SavedGame(AllArtworks), completed: 0);
            match.Ask($"{pieces}");
            return match;
        }
    }

    IEnumerable<Row> Start()
    {
        var (ours, bare) = InTurns(Starts, () => TimeOf(StartGame(SavedGame(AllArtworks))), () => TimeOf(StartFloor()));
        yield return new("start to the gallery's first frame, all 150 finished", ours, "ms", 4, bare);

        (ours, bare) = InTurns(Starts, () => TimeOf(StartGame(NewFolder(), cache: NewFolder())), () => TimeOf(StartFloor()));
        yield return new("the very first launch, with no shader compiled before", ours, "ms", 6, bare);

        static double[] TimeOf(Child child)
        {
            using (child) return [child.StartTime];
        }
    }

    /// <summary>Each tour is a new process, so that it pays for everything that is done for the first time.</summary>
    IEnumerable<Row> Tour()
    {
        var jpeg = TestPhotos.Seascape();
        List<double> longest = [], frames = [], previews = [], decodings = [], memory = [];
        using var floor = StartFloor();
        for (var tour = 0; tour < Tours; tour++)
        {
            var folder = SavedGame(AllArtworks - 1);
            File.WriteAllBytes(Path.Combine(folder, WindowedPlayer.PhotoFile), jpeg);
            using var game = StartGame(folder);

            frames.AddRange(floor.Ask(""));
            var figures = game.Ask(nameof(WindowedPlayer.Tour));
            frames.AddRange(floor.Ask(""));
            for (var i = 0; i < Decodings; i++) decodings.Add(Orders.Time(() => SKBitmap.Decode(jpeg).Dispose()));

            longest.Add(figures[0]);
            previews.Add(figures[1]);
            memory.Add(game.PeakMemory);
        }

        yield return new("the longest frame of a screen change or a completion", Median(longest), "ms", 20, Median(frames));
        yield return new("a 12-megapixel JPEG to its preview, against decoding it", Median(previews), "ms", 2, Median(decodings));
        yield return new("peak memory, over all screens and that photo", Median(memory), "MB", 2, floor.PeakMemory);
    }

    IEnumerable<Row> Minimised()
    {
        var (data, size) = (Path.Combine(SavedGame(AllArtworks), "data"), $"{Workload.Width}x{Workload.Height}");
        using var game = new Child(screen, WarmCache, "facetra", "--data-dir", data, "--size", size);
        Thread.Sleep(Settling);
        game.Minimise();
        Thread.Sleep(Settling);

        var before = game.ProcessorTime;
        Thread.Sleep(MinimisedTime);
        var percent = 100.0 * ((game.ProcessorTime - before) / MinimisedTime);
        yield return new("processor time while minimised, of one core", percent, "%", 1) { IsStrict = true };
    }
}
