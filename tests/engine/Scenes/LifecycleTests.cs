/*
 * Checks when components get their callbacks, and how objects, scenes and routines come and go
 * between frames. Probes write "object.callback" into the test's shared list, and AssertCalls
 * compares that list in order and then empties it. Much of the work asked for here, such as
 * destruction and scene loading, takes effect only in a later Step, so where a test steps is part
 * of what it checks.
 */
using System.Collections;

namespace Facetra.Engine.Tests;

public sealed class LifecycleTests : EngineTest
{
    readonly List<string> calls = [];

    [EngineFact]
    public void ATemplateIsWokenWholeAndAFrameRunsInOrder()
    {
        new Template(() => Probed("a").WithChildren(Probed("b"))).Instantiate();
        AssertCalls("a.create b.create a.enable b.enable");

        MainThread.Post(() => calls.Add("posted"));
        // The routine's one-frame wait ends within the next Step, after the updates and before the
        // late updates.
        Scenes.FindFirst<Probe>()!.StartRoutine(AfterAFrame());
        Step();
        AssertCalls("posted a.start b.start a.update b.update routine a.late b.late");

        GameLoop.Quit();
        // Each phase goes through both objects before the next begins: all are paused before any
        // is told to quit.
        AssertCalls("a.pause b.pause a.quit b.quit");

        IEnumerator AfterAFrame()
        {
            yield return null;
            calls.Add("routine");
        }
    }

    [EngineFact]
    public void DestructionWaitsForTheEndOfTheFrameAndTakesTheChildren()
    {
        var child = new SceneObject("child");
        var parent = new SceneObject("parent").WithChildren(child);
        var probe = child.Add(new Probe(calls));
        Step();
        // Drops the create, enable and start calls of the first frame, so that only the frame of
        // the destruction is compared.
        calls.Clear();

        parent.Destroy();
        Assert.True(probe.IsAlive());
        Step();

        AssertCalls("child.update child.late child.disable child.destroy");
        Assert.False(probe.IsAlive() || child.IsAlive() || child.Transform.IsAlive() || parent.IsAlive());
        // Every object has a Transform, so finding none shows that the parent and child left
        // nothing behind.
        Assert.Empty(Scenes.FindAll<Transform>(includeInactive: true));
    }

    [EngineFact]
    public void AnInactiveObjectIsCreatedLateAndLosesItsRoutines()
    {
        var sleeper = new SceneObject("a");
        // The object must be inactive before the probe is added, or OnCreate would run at once.
        sleeper.SetActive(false);
        var probe = sleeper.Add(new Probe(calls));
        AssertCalls("");

        sleeper.SetActive(true);
        // No frame runs in this test, so the five-second wait can't run out: only the deactivation
        // can finish the routine. For the same reason no "a.start" is expected.
        var routine = probe.StartRoutine(new[] { Wait.Seconds(5f) }.GetEnumerator());
        sleeper.SetActive(false);
        sleeper.SetActive(true);

        AssertCalls("a.create a.enable a.disable a.enable");
        Assert.True(routine.IsDone);
    }

    [EngineFact]
    public void ACallbackThatThrowsIsLoggedAndTheFrameGoesOn()
    {
        new SceneObject("broken").AddComponent<Thrower>();
        new SceneObject("a").Add(new Probe(calls));
        Step();

        // The late update comes after the failed update, so seeing it shows that the exception
        // didn't end the frame.
        Assert.Contains("a.late", calls);
        Assert.IsType<InvalidOperationException>(Assert.Single(TakeLog()).Exception);
    }

    [EngineFact]
    public void ScenesLoadNextFrameMergeAndUnloadAllButWhatIsKept()
    {
        // The builder returns the scene's root, while "kept" is made on the side and marked to
        // outlive the scene.
        Scenes.Register("Room", () =>
        {
            new SceneObject("kept").KeepAcrossScenes();
            return new SceneObject("chair");
        });
        var loading = Scenes.LoadAsync("Room");
        Assert.False(loading.IsDone);
        Step();

        var (chair, copy) = (SceneObject.Find("chair")!, Scenes.Create("Room_01"));
        // Merging moves the chair into the copy and removes the emptied source, so "Room" can't be
        // found afterwards.
        Scenes.Merge(Scenes.Find("Room")!, copy);
        Assert.True(loading.IsDone);
        Assert.Null(Scenes.Find("Room"));
        Assert.Same(copy, chair.Scene);

        Scenes.UnloadAsync(copy);
        Step();
        Assert.False(chair.IsAlive() || copy.IsLoaded);
        Assert.NotNull(SceneObject.Find("kept"));
    }

    [EngineFact]
    public void NeitherADestroyedObjectNorASceneThatFailedToBuildComesBack()
    {
        var (room, shelf, gone) = (Scenes.Create("Room"), new SceneObject("shelf"), new SceneObject("gone"));
        // Destroyed at once, not at the end of a frame, so both attempts below to place it meet a
        // dead object and must leave the room and shelf empty.
        gone.DestroyImmediately();
        gone.MoveTo(room);
        shelf.WithChildren(gone);
        Assert.True(room.Roots.IsEmpty && shelf.Transform.Children.IsEmpty);

        Scenes.Register("Ruin", () => throw new InvalidDataException());
        // The builder's own exception reaches the caller, and no half-built scene stays findable
        // under its name.
        Assert.Throws<InvalidDataException>(() => Scenes.Load("Ruin"));
        Assert.Null(Scenes.Find("Ruin"));
    }

    [EngineFact]
    public void RoutinesWaitInScaledOrUnscaledTimeAndRunNestedSteps()
    {
        Time.Scale = 0.5f;
        new SceneObject().AddComponent<InputSource>().StartRoutine(Outer());

        // Half a scaled second at half speed takes one real second: 58 steps are too few, 62
        // enough. The unscaled half second ignores the scale and is over within 31 more.
        Step(58);
        AssertCalls("");
        Step(4);
        AssertCalls("scaled");
        Step(31);
        AssertCalls("unscaled");

        IEnumerator Outer()
        {
            // Yielding an enumerator runs it to its end before the outer routine goes on.
            yield return new[] { Wait.Seconds(0.5f) }.GetEnumerator();
            calls.Add("scaled");
            yield return Wait.UnscaledSeconds(0.5f);
            calls.Add("unscaled");
        }
    }

    SceneObject Probed(string name) => new SceneObject(name).With(new Probe(calls));

    /// <summary>
    /// Emptying the list makes each call check only what happened since the one before.
    /// </summary>
    void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(' ', calls));
        calls.Clear();
    }

    sealed class Thrower : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException();
    }

    sealed class Probe(List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add($"{Name}.create");
        protected override void OnEnable() => calls.Add($"{Name}.enable");
        protected override void OnStart() => calls.Add($"{Name}.start");
        protected override void OnUpdate() => calls.Add($"{Name}.update");
        protected override void OnLateUpdate() => calls.Add($"{Name}.late");
        protected override void OnDisable() => calls.Add($"{Name}.disable");
        protected override void OnDestroy() => calls.Add($"{Name}.destroy");
        /// <summary>
        /// Pausing and resuming are written alike, since the flag is not recorded.
        /// </summary>
        protected override void OnPause(bool paused) => calls.Add($"{Name}.pause");
        protected override void OnQuit() => calls.Add($"{Name}.quit");
    }
}
