using System.Runtime.CompilerServices;
using Mosaikon;
using Vantix;
using static Facetra.SceneNames;

namespace Facetra.Tests;

/// <summary>The running game, drawn now and then, and checked after every frame for screens that must not meet.</summary>
public class WatchedGame(string? folder, int seed) : RunningGame(folder, seed)
{
    /// <summary>A prime, so that the pictures don't keep falling on the same frames of a transition.</summary>
    const int FramesPerPicture = 13;

    static readonly string[][] Stacks =
    [
        [], [SceneNames.Gameplay], [SceneNames.Gameplay, Result], [SceneNames.Gameplay, Result, SceneNames.MessageDialog],
        [SceneNames.Gallery], [SceneNames.Gallery, SceneNames.Settings], [SceneNames.Gallery, SceneNames.MessageDialog],
        [PhotoImport],
    ];

    public override void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            base.Step();
            if (Time.FrameCount % FramesPerPicture == 0) GameLoop.Draw();
            if (Time.FrameCount > 1) AfterFrame();
        }
    }

    /// <summary>Solves whatever comes next, a lesson or the first open tile, and leaves its result screen.</summary>
    public string PlayNext()
    {
        WaitUntilSettled();
        if (OpenScenes is [SceneNames.Gallery])
        {
            var library = ArtworksLibrary.Instance;
            var next = Tiles.FindIndex(tile => !library.GetArtworkByName(tile.Name)!.CachedStateData.isComplete);
            TapWhenReady(ScrollToTile(next + 1));
        }

        var artwork = WaitForMatch().GetData().ArtworkData;
        Solve();
        Assert.True(artwork.CachedStateData.isComplete, $"'{artwork.Name}' was solved, and is not complete.");
        LeaveBy("CloseButton");
        return artwork.Name;
    }

    /// <summary>Taps a button that leads to another screen, and waits until that one has settled.</summary>
    public void LeaveBy(string button)
    {
        var screen = ActiveRoots()[0];
        TapWhenReady(button);
        StepUntil(() => !screen.IsAlive());
        WaitUntilSettled();
    }

    /// <summary>Waits until a screen is there, nothing is coming or going, the curtain is open and touch is on.</summary>
    public void WaitUntilSettled() => StepUntil(IsSettled, seconds: 60f);

    protected bool IsSettled() => IsTouchOn
        && !SceneManager.Instance.IsChanging
        && !DialogManager.Instance.IsChanging
        && Game.Instance.transactionScreen.fadeSprite.Color.A == 0f
        && ActiveRoots().Count > 0;

    protected virtual void AfterFrame()
    {
        var open = OpenScenes;
        if (!Stacks.Any(stack => stack.SequenceEqual(open))) Assert.Fail($"Open together: {string.Join(", ", open)}.");

        var roots = ActiveRoots();
        if (roots.FindAll(root => root is SceneScreen) is not ([] or [_] or [Mosaikon.Gameplay, ResultScreen]))
            Assert.Fail($"On screen together: {string.Join(", ", roots)}.");

        if (roots is [PhotoImportPage page]) WaitForWorkers(page);
    }

    static List<RootObject> ActiveRoots()
    {
        List<RootObject> roots = [];
        foreach (var scene in Scenes.All)
            foreach (var root in scene.Roots)
                if (root.ActiveSelf && root.GetComponent<RootObject>() is { } found) roots.Add(found);
        return roots;
    }

    /// <summary>Other threads take no frames here, or a seed would play another game on a busy machine.</summary>
    static void WaitForWorkers(PhotoImportPage page)
    {
        Loading(page)?.Block();
        if (IsWaitingForJob(page) && Job(page) is { } job) Eventually.Holds(() => job.IsDone, () => "The facets never came.");
    }

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "loading")]
    static extern ref WebRequest? Loading(PhotoImportPage page);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_meshGenJob")]
    static extern ref TriangulationJob? Job(PhotoImportPage page);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_waitingForJob")]
    static extern ref bool IsWaitingForJob(PhotoImportPage page);
}
