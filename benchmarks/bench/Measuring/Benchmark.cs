namespace Facetra.Benchmarks;

/// <summary>
/// Measures the game beside the floor. The two take turns, so that whatever else the machine does slows both alike.
/// </summary>
sealed partial class Benchmark : IDisposable
{
    const int AllArtworks = 150;
    const int FloorLeft = 40;
    const int GameLeft = FloorLeft + Workload.Width + 80;

    readonly VirtualScreen screen = new();
    readonly Dictionary<int, string> saves = [];
    int folders;

    /// <summary>The driver's shader cache on a machine that has run the programs before.</summary>
    string WarmCache => screen.Home["cache"];

    /// <summary>Prints the table, or the chosen parts of it, and returns the exit code.</summary>
    public static int Run(string[] chosen)
    {
        using var benchmark = new Benchmark();
        var parts = new OrderedDictionary<string, Func<IEnumerable<Row>>>
        {
            ["frames"] = benchmark.Frames,
            ["pieces"] = benchmark.Pieces,
            ["start"] = benchmark.Start,
            ["tour"] = benchmark.Tour,
            ["minimised"] = benchmark.Minimised,
        };
        if (chosen.FirstOrDefault(name => !parts.ContainsKey(name)) is { } unknown)
        {
            Console.Error.WriteLine($"There is no '{unknown}' to measure. There are: {string.Join(", ", parts.Keys)}.");
            return 2;
        }

        var missed = 0;
        Console.WriteLine(Row.Header);
        foreach (var row in (chosen is [] ? [.. parts.Keys] : chosen).SelectMany(name => parts[name]()))
        {
            Console.WriteLine(row);
            if (!row.Holds) missed++;
        }
        Console.WriteLine(missed == 0 ? "\nEvery bound holds." : $"\nBounds missed: {missed}.");
        return Math.Sign(missed);
    }

    public void Dispose() => screen.Dispose();

    /// <summary>Side by side, the floor's window and the game's are both seen whole, as they would be on their own.</summary>
    Child StartFloor() => new Child(screen, WarmCache, "floor").WhenReady().ShownAt(FloorLeft);

    Child StartGame(string folder, string? cache = null) =>
        new Child(screen, cache ?? WarmCache, "bench", nameof(WindowedPlayer), folder).WhenReady().ShownAt(GameLeft);

    Child StartHeadless(string folder, int completed) =>
        new Child(screen, WarmCache, "bench", nameof(HeadlessPlayer), folder, $"{completed}").WhenReady();

    string NewFolder() => screen.Home[$"folder-{folders++}"];

    /// <summary>A new folder with the files of a player who has finished that many artworks.</summary>
    string SavedGame(int completed)
    {
        if (!saves.TryGetValue(completed, out var original))
        {
            using var player = StartHeadless(original = saves[completed] = NewFolder(), completed);
            player.Ask(nameof(HeadlessPlayer.Quit));
        }

        var copy = NewFolder();
        foreach (var file in Directory.EnumerateFiles(original, "*", SearchOption.AllDirectories))
        {
            var twin = new FileInfo(Path.Combine(copy, Path.GetRelativePath(original, file)));
            twin.Directory!.Create();
            File.Copy(file, twin.FullName);
        }
        return copy;
    }
}
