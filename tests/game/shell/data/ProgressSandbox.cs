using System.Text.Json.Nodes;
using Mosaikon;
using Vantix;

namespace Facetra.Tests;

/// <summary>What saved progress needs of the game, without its screens: the framework, the statistics and a catalogue.</summary>
public class ProgressSandbox : Sandbox
{
    protected ProgressSandbox() : this(folder: null) { }

    ProgressSandbox(string? folder) : base(folder)
    {
        Host.Files = Files;
        VantixFoundation.CreateHost().BuildAndRun();
    }

    public WatchedDisk Files { get; } = new();

    public static ArtworksLibrary Library => ArtworksLibrary.Instance;
    public static StatisticsManager Statistics => StatisticsManager.Instance;

    /// <summary>One run of the game on a folder, with a made-up catalogue. Unless it pauses, it ends as if killed.</summary>
    public static void Run(TempFolder folder, Action<ProgressSandbox> play)
    {
        var path = folder.Path;
        FreshProcess.Run(() =>
        {
            using var game = new ProgressSandbox(path);
            UseCatalogue(20);
            play(game);
        });
    }

    /// <summary>Artworks "art0", "art1" and so on, of four pieces each. The first three are the tutorial.</summary>
    public static void UseCatalogue(int count)
    {
        string[] names = [.. Enumerable.Range(0, count).Select(index => $"art{index}")];
        // Built as nodes: the serializer's shared cache would keep anonymous types, and with them this whole fresh process.
        var catalogue = new JsonObject
        {
            ["artworks"] = new JsonArray([.. names.Select(name => new JsonObject { ["name"] = name, ["bundle"] = "" })]),
            ["bundles"] = new JsonArray(),
            ["tutorials"] = new JsonArray([.. names.Take(3).Select((name, index) => new JsonObject
            {
                ["workName"] = name, ["completeArtworkCount"] = index, ["startRotation"] = new JsonArray(index, 40, 0),
            })]),
        }.ToJsonString();
        Resources.Register(ArtworksLibrary.ResourcePath, () => new TextAsset(catalogue));
        foreach (var name in names) Resources.Register($"Artworks/{name}", () => new Mesh { Triangles = new int[12] });
    }

    public static ArtworkData Artwork(int index) => Library.AllArtworks[index];

    public static string DocumentPath(string name) => IOHelper.GetAbsolutePath($"{name}.sav");

    public static void Solve(int index, bool isReplay = false) =>
        SavedProgress.RecordCompletion(new Data { ArtworkData = Artwork(index), isRestarted = isReplay }, isHard: true);

    public static void PauseAndResume()
    {
        GameLoop.SetPaused(true);
        GameLoop.SetPaused(false);
    }

    public static SoundManager AddSound()
    {
        Resources.Register(SoundManager.MixerPath, SoundRig.BuildMixer);
        SoundRig.Build();
        return SoundManager.Instance;
    }

    public List<string> TakeErrors() =>
        [.. TakeLog().Where(line => line.Level == Engine.LogLevel.Error).Select(line => line.Message)];
}
