namespace Facetra.Engine.Tests;

public sealed class RefusalTests : EngineTest
{
    /// <summary>Each place that logs what a callback throws, and goes on.</summary>
    [EngineTheory]
    [InlineData("update")]
    [InlineData("routine")]
    [InlineData("posted")]
    [InlineData("guarded")]
    public void ARefusalStopsTheFrameAndTheGameAndWritesNothing(string where)
    {
        var file = Path.Combine(App.Folders.Data, "kept.txt");
        var probe = new SceneObject("probe").Add(new Refuser(where == "update"));
        if (where == "routine") probe.StartRoutine(Refuse());
        if (where == "posted") MainThread.Post(() => throw RefusalException.Stop("No."));
        if (where == "guarded") GameLoop.FrameEnding += () => Log.Guard(() => throw RefusalException.Stop("No."));

        Assert.Equal("No.", Assert.Throws<RefusalException>(() => Step()).Message);
        Assert.Throws<RefusalException>(() => Step());
        Assert.Throws<RefusalException>(() => Disk.Write(file, [1]));
        Assert.Throws<RefusalException>(GameLoop.Quit);
        Assert.False(File.Exists(file));
        Assert.Empty(TakeLog());

        static System.Collections.IEnumerator Refuse()
        {
            yield return null;
            throw RefusalException.Stop("No.");
        }
    }

    sealed class Refuser(bool refuses) : Component
    {
        protected override void OnUpdate()
        {
            if (refuses) throw RefusalException.Stop("No.");
        }
    }
}
