/*
 * Exercises asset handles that resolve to a registered template and ones that read a file from
 * disk. Loads are started with a callback, and the tests let frames pass before they look for the
 * answers.
 */
namespace Modules.General.Tests;

public sealed class AssetTests : EngineTest
{
    [EngineFact]
    public void AResourceLinkLoadsInALaterFrameAndNeverUnloadsATemplate()
    {
        Template.Register("UI/icon", () => new SceneObject("icon"));
        var link = new AssetLink("Assets/StreamingAssets/Resources/UI/icon.prefab");
        var queue = new AssetQueue();
        queue.Enqueue(link);
        EngineObject? instance = null;

        link.GetInstanceAsync(made => instance = made);
        // The queue hands out nothing while its first link is still loading; the same link comes
        // out once frames have passed.
        Assert.Null(queue.Dequeue());
        Step(2);

        Assert.Same(link, queue.Dequeue());
        Assert.Equal(("icon", "UI/icon"), (link.Name, link.ResourcePath));
        Assert.IsType<SceneObject>(instance);
        Assert.False(link.Unload());
        Assert.False(link.IsLoaded);
    }

    [EngineFact]
    public void AFileCountsAsLoadedOnlyAfterASuccessfulRead()
    {
        // In a URL the space needs escaping and a bare # would start a fragment, so this name
        // fails if the path is pasted in unescaped.
        var path = Path.Combine(App.Folders.Data, "a b#c.txt");
        File.WriteAllText(path, "hello");
        var (file, missing) = (new AssetStreaming(path), new AssetLink("Assets/StreamingAssets/missing.txt"));
        List<string?> answers = [];

        file.GetWWWAsync(request => answers.Add(request?.Text));
        missing.GetWWWAsync(request => answers.Add(request?.Text));
        new AssetLink("elsewhere.txt").GetAssetAsync(asset => answers.Add(asset?.Name));
        Assert.False(file.IsLoaded || missing.IsLoaded);
        WaitFor(() => answers.Count == 3);

        // Sorting puts nulls first, so the order in which the three answers arrive doesn't matter.
        Assert.Equal([null, null, "hello"], answers.Order());
        Assert.Equal((true, false), (file.Unload(), missing.Unload()));
        Assert.Equal("hello", file.GetWWW()?.Text);
    }
}
