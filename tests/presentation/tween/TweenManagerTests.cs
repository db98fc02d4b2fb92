/*
 * Checks how the manager steps its tweens while callbacks add, stop, replace or destroy them, and
 * how it deals with exceptions, tags, clocks and allocation. Tweens are started on targets, Tick
 * lets frames pass, and the probes' counts of starts, updates and stops are compared. The order in
 * which targets and tweens are added matters, because the manager goes through them in that order
 * within a frame.
 */
using VantixTween;

namespace Vantix.Presentation.Tests;

public sealed class TweenManagerTests : TweenTest
{
    [EngineFact]
    public void ATweenAddedByACallbackIsSteppedAtOnceUnlessItsTargetWasPassed()
    {
        var (passed, later) = (new SceneObject().Transform, new SceneObject().Transform);
        Probe onPassed = new(), onSame = new(), onLater = new();
        // This tween gives passed its place ahead of Thing, so the manager is already beyond it
        // when the callback runs. A tween added there starts but waits a frame for its first
        // update.
        passed.RunTween(new Probe());
        Thing.RunTween(new InvokeAction(() =>
        {
            passed.RunTween(onPassed);
            Thing.RunTween(onSame);
            later.RunTween(onLater);
        }));

        Tick();

        Assert.Equal([(1, 0), (1, 1), (1, 1)], new[] { onPassed, onSame, onLater }.Select(p => (p.Starts, p.Updates.Count)));
    }

    [EngineTheory]
    [InlineData(0, new[] { 1, 2, 2 })]
    [InlineData(1, new[] { 2, 1, 2 })]
    [InlineData(2, new[] { 2, 2, 0 })]
    public void ATweenStoppedByACallbackIsStoppedOnceAndTheOthersLoseNoStep(int stopped, int[] steps)
    {
        // The middle probe's callback looks its victim up in this array when it runs. It stops the
        // victim in each of its updates, yet Stops must remain 1. Victim 0 has had one step by
        // then, victim 2 none.
        var probes = new Probe[3];
        (probes[0], probes[1], probes[2]) = (new(), new(onUpdate: () => Thing.StopTween(probes[stopped])), new());
        foreach (var probe in probes) Thing.RunTween(probe);

        Tick(2);

        Assert.Equal(steps, probes.Select(probe => probe.Updates.Count));
        Assert.Equal([probes[stopped]], probes.Where(probe => probe.Stops > 0));
        Assert.Equal(1, probes[stopped].Stops);
    }

    [EngineFact]
    public void ACallbackCanReplaceAllTweensOfItsTarget()
    {
        Probe inSequence = new(), inUnion = new(), sibling = new(), neighbour = new(), replacement = new();
        var replace = new InvokeAction(() =>
        {
            Thing.StopAllTweens();
            Thing.RunTween(replacement);
        });
        Thing.RunTween(new Union(new Sequence(replace, inSequence), inUnion));
        Thing.RunTween(sibling);
        new SceneObject().Transform.RunTween(neighbour);

        Tick(2);

        // The replacement happens while the sequence is still at its head, so the child after it
        // must not start. The union's other child had started but not been updated, hence no
        // updates and one stop.
        Assert.Equal(0, inSequence.Starts);
        Assert.All([inUnion, sibling], probe => Assert.Equal((0, 1), (probe.Updates.Count, probe.Stops)));
        Assert.All([neighbour, replacement], probe => Assert.Equal((2, 0), (probe.Updates.Count, probe.Stops)));
    }

    [EngineFact]
    public void AThrowingTweenIsDroppedAndCostsOnlyItsSiblingsAFrame()
    {
        Probe faulty = new(onUpdate: () => throw new InvalidOperationException()), sibling = new(), neighbour = new();
        Thing.RunTween(faulty);
        Thing.RunTween(sibling);
        new SceneObject().Transform.RunTween(neighbour);

        Tick(2);

        Assert.IsType<InvalidOperationException>(Assert.Single(TakeLog()).Exception);
        // The exception ends the frame for Thing's tweens, so sibling gets only the second of two
        // steps. The neighbour has another target and gets both.
        Assert.Equal((1, 1, 2), (faulty.Stops, sibling.Updates.Count, neighbour.Updates.Count));
    }

    [EngineTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void TweensEndWithTheirObjectEvenIfItWasNeverActive(bool active)
    {
        var probe = new Probe();
        Thing.SceneObject.SetActive(active);
        Thing.RunTween(probe);
        // Added after the probe, so the probe gets its one step before the object goes.
        Thing.RunTween(new DestroyObject(Thing.SceneObject));

        Tick(3);

        Assert.Equal((1, 1), (probe.Updates.Count, probe.Stops));
    }

    [EngineFact]
    public void ATagStopsOnlyItsFirstTween()
    {
        Probe[] probes = [new(), new() { Tag = 7 }, new() { Tag = 7 }];
        foreach (var probe in probes) Thing.RunTween(probe);

        Thing.StopTween(7);

        Assert.Equal([0, 1, 0], probes.Select(probe => probe.Stops));
    }

    [EngineFact]
    public void AnIntervalIgnoresItsFirstFrameAndFollowsItsClock()
    {
        Probe scaled = new(2f * Time.UnscaledDeltaTime), unscaled = new(2f * Time.UnscaledDeltaTime);
        Time.Scale = 0f;
        // Tick updates the manager before it steps the engine, so this step lets a frame begin
        // under the new scale first.
        Step();
        Thing.RunTween(scaled);
        Thing.RunTween(unscaled, TimeMode.UnscaledTime);

        Tick(4);

        Assert.Equal([0f, 0f, 0f, 0f], scaled.Updates);
        // Two frames long, it shows 0, 0.5 and 1 and is then gone, so the fourth tick adds
        // nothing. The scaled one gains no time and stays at 0.
        Assert.Equal([0f, 0.5f, 1f], unscaled.Updates);
    }

    [EngineFact]
    public void SteppingAllocatesNothing()
    {
        // A cycle takes 18 frames and turns by 18 degrees. Each turn is a tween's first, from the same start: the one measured
        // takes the sines of the same angles as the one before it, where the runtime may have allocated for the first use of
        // a path of theirs.
        const int FramesPerTurn = 18 * 20;

        StepATurn();
        Assert.Equal(0, StepATurn());

        // Six frames of move and two turns of six frames make up the 18, and 20 cycles of 18
        // degrees a full circle.
        long StepATurn()
        {
            var thing = new SceneObject().Transform;
            var move = new Union(new PositionBy(1f, 2f, 0.1f, Space.World), new EaseBounceOut(new ScaleTo(2f, 0.1f)));
            thing.RunTween(new RepeatForever(new Sequence(move, new Repeat(ChangeRotation.ByZ(9f, 0.1f, Space.Local), 2))));
            // The frame that starts the tweens is kept out of the count.
            Tick();

            // Being static, the lambda captures nothing, and it calls the manager directly to
            // leave the engine's own step out of the count.
            var allocated = Allocations.Of(static () =>
            {
                for (var i = 0; i < FramesPerTurn; i++) TweenManager.Instance.Update();
            });
            // Otherwise the first turn's tweens would be stepped and counted along with the
            // second's.
            thing.StopAllTweens();
            return allocated;
        }
    }
}
