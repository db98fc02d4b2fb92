using SkiaSharp;

namespace Facetra.Benchmarks;

// The rows, with their bounds.
sealed partial class Benchmark
{
    /// <summary>
    /// Together longer than the five seconds after which a screen does something by itself. With the rounds that warm
    /// up, each screen draws 640 frames, the length of play for which the bound on bytes was set.
    /// </summary>
    const int FrameRounds = 14;

    const int FrameWarmUps = 2;

    const int StepRounds = 20;

    /// <summary>Enough for the code that the steps run to be compiled again, in its faster form.</summary>
    const int StepWarmUps = 3;

    const int Starts = 9;
    const int Tours = 5;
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
            var turns = Turns.Take(FrameRounds, FrameWarmUps, () => game.Ask(nameof(WindowedPlayer.Round)), FloorRound);
            return new(what, turns, "ms", bound);

            double[] FloorRound() => floor.Ask("");
        }
    }

    IEnumerable<Row> Pieces()
    {
        using var few = StartMatch(Workload.Pieces);
        using var many = StartMatch(ManyPieces);

        var turns = Turns.Take(StepRounds, StepWarmUps, () => Round(many), () => Round(few));
        yield return new("a step of 10,000 pieces, against 1,000", turns, "ms", 12);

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
        var turns = Turns.Take(Starts, warmUps: 1, () => TimeOf(StartGame(SavedGame(AllArtworks))), FloorStart);
        yield return new("start to the gallery's first frame, all 150 finished", turns, "ms", 4);

        turns = Turns.Take(Starts, warmUps: 1, () => TimeOf(StartGame(NewFolder(), cache: NewFolder())), FloorStart);
        yield return new("the very first launch, with no shader compiled before", turns, "ms", 6);

        double[] FloorStart() => TimeOf(StartFloor());

        static double[] TimeOf(Child child)
        {
            using (child) return [child.StartTime];
        }
    }

    /// <summary>
    /// Each tour is a new process, so that it pays for everything that is done for the first time. Each is set beside
    /// the floor's frames just before and after it, and beside the decodings and the floor's memory just after it.
    /// </summary>
    IEnumerable<Row> Tour()
    {
        var jpeg = TestPhotos.Seascape();
        var (longest, frames, previews, decodings, memory, floorMemory) =
            (new double[Tours], new double[Tours], new double[Tours], new double[Tours], new double[Tours], new double[Tours]);
        using var floor = StartFloor();
        for (var tour = 0; tour < Tours; tour++)
        {
            var folder = SavedGame(AllArtworks - 1);
            File.WriteAllBytes(Path.Combine(folder, WindowedPlayer.PhotoFile), jpeg);
            using var game = StartGame(folder);

            var before = floor.Ask("");
            var figures = game.Ask(nameof(WindowedPlayer.Tour));
            frames[tour] = Statistics.Median([.. before, .. floor.Ask("")]);
            decodings[tour] = Statistics.Median(Enumerable.Range(0, Decodings).Select(_ => Orders.Time(Decode)));

            (longest[tour], previews[tour]) = (figures[0], figures[1]);
            (memory[tour], floorMemory[tour]) = (game.PeakMemory, floor.PeakMemory);
        }

        yield return new("the longest frame of a screen change or a completion", new Turns(longest, frames), "ms", 20);
        yield return new("a 12-megapixel JPEG to its preview, against decoding it", new Turns(previews, decodings), "ms", 2);
        yield return new("peak memory, over all screens and that photo", new Turns(memory, floorMemory), "MB", 2);

        void Decode() => SKBitmap.Decode(jpeg).Dispose();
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
