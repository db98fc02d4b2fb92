/*
 * Checks the tweens that combine or reshape others against values worked out by hand. Scrub starts
 * a tween on Thing and hands it chosen progresses, so neither the manager nor a clock takes part.
 * Two tests go through the manager with Tick instead, frame by frame. Probes serve as children and
 * record the progress that reaches them.
 */
using VantixTween;

namespace Vantix.Presentation.Tests;

public sealed class ActionTests : TweenTest
{
    [EngineFact]
    public void ASequenceFinishesEachChildThatItPassesInEitherDirection()
    {
        Probe first = new(1f), second = new(1f), third = new(2f);

        // Durations 1, 1 and 2 put the borders at 0.25 and 0.5. The jump to 0.75 finishes first
        // and second and leaves third at (0.75 - 0.5) / 0.5 = 0.5; going back to 0.375 returns
        // third to 0 and second to 0.5.
        Scrub(new Sequence(first, second, third), 0.125f, 0.75f, 0.375f, 1f);

        Assert.Equal([0.5f, 1f], first.Updates);
        Assert.Equal([1f, 0.5f, 1f], second.Updates);
        Assert.Equal([0.5f, 0f, 1f], third.Updates);
    }

    [EngineTheory]
    [InlineData(false, "AB")]
    [InlineData(true, "AAB")]
    public void AnInvokeAtTheHeadFiresAtOnceAndAgainOnlyIfReusable(bool reusable, string expected)
    {
        var fired = "";
        Thing.RunTween(new Sequence(
            new InvokeAction(() => fired += "A", reusable), new Delay(0.5f), new InvokeAction(() => fired += "B")));

        Tick();
        Assert.Equal("A", fired);
        // The delay takes 30 frames after the first, which counts as no time, so B is still due
        // after 29 frames and has fired after 34.
        Tick(28);
        Assert.DoesNotContain("B", fired);
        Tick(5);
        Assert.Equal(expected, fired);
    }

    [EngineFact]
    public void InstantsTakeNoTimeAndRepeatExactlyAsOftenAsAsked()
    {
        var (fired, repeats) = ("", 0);
        Thing.RunTween(new Sequence([.. "abc".Select(letter => new InvokeAction<char>(c => fired += c, letter))]));
        Thing.RunTween(new Repeat(new InvokeAction(() => repeats++, reusable: true), 3));

        Tick();
        Assert.Equal("abc", fired);
        Tick(5);
        Assert.Equal(3, repeats);
    }

    [EngineFact]
    public void ARepeatedSequenceOfInstantsRunsWholeEachTime()
    {
        var fired = "";
        var pair = new Sequence([.. "ab".Select(letter => new InvokeAction<char>(c => fired += c, letter, reusable: true))]);

        Scrub(new Repeat(pair, 3), 0f, 1f);

        Assert.Equal("ababab", fired);
    }

    [EngineFact]
    public void AUnionsShorterChildFinishesEarly()
    {
        Probe slow = new(1f), quick = new(0.5f);

        // Progress is a share of the longer child's time: 0.25 is already half of quick, and from
        // 0.5 on quick is held at 1.
        Scrub(new Union(slow, quick), 0.25f, 0.5f, 0.75f);

        Assert.Equal([0.25f, 0.5f, 0.75f], slow.Updates);
        Assert.Equal([0.5f, 1f, 1f], quick.Updates);
    }

    [EngineFact]
    public void EachCycleStartsWhereTheLastEndedAndALoopKeepsItsBeat()
    {
        Scrub(new Repeat(ChangePosition.ByX(10f, 1f, Space.Local), 4), 0.375f);
        Assert.Equal(15f, Thing.LocalPosition.X);

        var loop = Scrub(new RepeatForever(ChangePosition.ByY(10f, 1f, Space.Local)));
        // The first step counts as no time, so four steps of 0.625 make 2.5 cycles. What is left
        // of a step at a cycle's end must carry over to reach 25.
        for (var i = 0; i <= 4; i++) loop.Step(0.625f);
        Assert.Equal(25f, Thing.LocalPosition.Y);

        Assert.Throws<ArgumentException>(() => new Repeat(new Delay(1f), 0));
    }

    [EngineFact]
    public void EasesRunFromZeroToOneThroughHandWorkedPoints()
    {
        // EaseCurve looks its curve up by name when it is built, so the collection has to be
        // registered and filled first.
        Resources.Register(TweenCurvesCollection.ASSET_PATH, () => new TweenCurvesCollection());
        TweenCurvesCollection.Instance!.Add(new("in", Curve.EaseIn));
        (Func<Probe, TweenEase> Ease, float At, float Expected)[] cases =
        [
            (p => new EaseBackIn(p, 1f), 0.25f, -0.03125f),
            (p => new EaseBackOut(p, 1f), 0.75f, 1.03125f),
            (p => new EaseBackInOut(p, 1f), 0.125f, -0.015625f),
            (p => new EaseBackInOut(p, 1f), 0.875f, 1.015625f),
            (p => new EaseBounceIn(p), 0.5f, 0.234375f),
            (p => new EaseBounceOut(p), 0.5f, 0.765625f),
            (p => new EaseBounceInOut(p), 0.75f, 0.8828125f),
            (p => new EaseElasticIn(p, -0.4f), 0.8f, -0.25f),
            (p => new EaseElasticOut(p, 0.4f), 0.2f, 1.25f),
            (p => new EaseElasticInOut(p, 0f), 0.6125f, 1.105112f),
            (p => new EaseExponentialIn(p), 0.8f, 0.25f),
            (p => new EaseExponentialOut(p), 0.2f, 0.75f),
            (p => new EaseExponentialInOut(p), 0.6f, 0.875f),
            (p => new EaseRateIn(p, 2f), 0.5f, 0.25f),
            (p => new EaseRateOut(p, 2f), 0.25f, 0.5f),
            (p => new EaseRateInOut(p, 2f), 0.75f, 0.875f),
            (p => new EaseSinIn(p), 2f / 3f, 0.5f),
            (p => new EaseSinOut(p), 1f / 3f, 0.5f),
            (p => new EaseSinInOut(p), 1f / 3f, 0.25f),
            (p => new EaseCurve("in", p), 0.5f, 0.125f),
        ];

        // For example, back-in with overshoot 1 gives 0.25² × (2 × 0.25 - 1) = -0.03125, and
        // back-out at 0.75 mirrors it to 1.03125.
        Assert.All(cases, example =>
        {
            var probe = new Probe();
            Scrub(example.Ease(probe), 0f, example.At, 1f);
            Assert.Equal([0f, example.Expected, 1f], probe.Updates, (a, b) => MathF.Abs(a - b) < 1e-5f);
        });
        Assert.Throws<MissingMemberException>(() => new EaseCurve("out", new Probe()));
    }
}
