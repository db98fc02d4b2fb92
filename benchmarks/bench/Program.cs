using Facetra.Benchmarks;

// The benchmark starts this same program again for each run of the game.
switch (args)
{
    case [nameof(WindowedPlayer), var folder]:
        WindowedPlayer.Serve(folder);
        return 0;
    case [nameof(HeadlessPlayer), var folder, var completed]:
        HeadlessPlayer.Serve(folder, int.Parse(completed));
        return 0;
    default:
        return Benchmark.Run(args);
}
