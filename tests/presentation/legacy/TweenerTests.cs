/*
 * Tests the shared tween behaviour through TweenScale, whose scale shows the eased factor
 * directly. Durations are written in sixtieths of a second so that they match whole steps of the
 * game loop. The tests cover the styles at both ends, easing, delayed starts and callbacks, and
 * then colour tweens on different renderers and the names of stored curves.
 */
namespace Vantix.Presentation.Tests;

public sealed class TweenerTests : KitTest
{
    /// <summary>
    /// Five frames at a scaleDuration of 0.5 last 2.5 frames, so each step moves the factor by 0.4.
    /// Going forward, PingPong turns 1.2 into 0.8, and Once stops at 1. Going backward, -0.3
    /// becomes 0.3 for PingPong but wraps to 0.7 for Loop.
    /// </summary>
    [EngineTheory]
    [InlineData(Tweener.Style.PingPong, true, 0f, "4 8 8 4 0 4")]
    [InlineData(Tweener.Style.PingPong, false, 0.5f, "1 3 7 9 5 1")]
    [InlineData(Tweener.Style.Loop, false, 0.5f, "1 7 3 9 5 1")]
    [InlineData(Tweener.Style.Once, true, 0f, "4 8 10 10 10 10")]
    public void EachStyleHandlesBothEnds(Tweener.Style style, bool forward, float start, string expected)
    {
        var tween =
            new SceneObject().Add(new TweenScale { style = style, duration = 5f / 60f, scaleDuration = 0.5f, Factor = start });
        tween.Play(forward);

        var shown = Enumerable.Range(0, 6).Select(_ =>
        {
            Step();
            return MathF.Round(tween.Transform.LocalScale.X * 10f);
        });

        Assert.Equal(expected, string.Join(' ', shown));
    }

    [EngineFact]
    public void APingPongOnItsWayBackIsResetToWhereItWasPlayedFrom()
    {
        var tween = new SceneObject().Add(new TweenScale { style = Tweener.Style.PingPong });
        tween.Play(forward: true);
        StepSeconds(1.5f);
        // Confirms that the tween has turned round; otherwise the reset below would have no
        // direction to restore.
        Assert.Equal(-1f, tween.AmountPerDelta);

        tween.ResetTween();

        Assert.Equal((0f, 1f), (tween.Factor, tween.AmountPerDelta));
    }

    /// <summary>
    /// EaseIn is 1 - sin(67.5°) = 0.0761, squared to 0.0058 when steeper. EaseOut is sin(22.5°) =
    /// 0.3827, and the steeper form is 1 - (1 - 0.3827)² = 0.6189. EaseInOut subtracts sin(2πt) /
    /// 2π from t, giving 0.0908; steeper doubles its square to 0.0165.
    /// </summary>
    [EngineTheory]
    [InlineData(Tweener.Method.EaseIn, true, 0.0058f)]
    [InlineData(Tweener.Method.EaseOut, false, 0.3827f)]
    [InlineData(Tweener.Method.EaseOut, true, 0.6189f)]
    [InlineData(Tweener.Method.EaseInOut, false, 0.0908f)]
    [InlineData(Tweener.Method.EaseInOut, true, 0.0165f)]
    public void AQuarterIsEased(Tweener.Method method, bool steeper, float expected)
    {
        var tween = new SceneObject().Add(new TweenScale { method = method, steeperCurves = steeper });

        tween.Sample(0.25f, isFinished: false);

        Assert.Equal(expected, tween.Transform.LocalScale.X, 0.0001f);
    }

    [EngineFact]
    public void CallbacksComeOnceAfterTheDelayAndTimedOnesOnlyForwards()
    {
        var tween = new SceneObject().Add(new TweenScale { duration = 4f / 60f });
        List<string> calls = [];
        tween.AddTimedCallback("half", 0.5f, _ => calls.Add("half"));
        // The name is already in use, so this callback is not added and "taken" must not appear.
        tween.AddTimedCallback("half", 0.6f, _ => calls.Add("taken"));
        tween.invokeWhenFinished.toDo = () => calls.Add("invoked");

        tween.SetEndState(0.5f, _ => calls.Add("end"));
        // The delay of 0.5 seconds is 30 frames, so after 29 the tween has not moved yet.
        Step(29);
        Assert.Equal(0f, tween.Factor);
        StepUntil(() => tween.IsEndStateSet);
        // Runs backwards past the halfway point without firing "half", and the earlier "end"
        // callback is not repeated; invokeWhenFinished does run again.
        tween.SetBeginState();
        StepUntil(() => tween.IsBeginStateSet);
        // An inactive object gets no updates to count down the delay, so the end state and its
        // callback must come at once instead of after 9 seconds.
        tween.SceneObject.SetActive(false);
        tween.SetEndState(9f, _ => calls.Add("at once"));

        Assert.Equal(["half", "end", "invoked", "invoked", "at once"], calls);
        Assert.Equal(Vector3.One, tween.Transform.LocalScale);
    }

    [EngineFact]
    public void AMethodIsInvokedByNameAndAWaitCanBeCalledOff()
    {
        var tween = new SceneObject().AddComponent<TweenScale>();
        new InvokeData { script = tween, method = nameof(Tweener.Reverse) }.Call(0.5f);
        tween.RunWaitTimer(0.1f, tween.SwitchOnCurve);
        // Cancels the wait of 0.1 seconds. If it survived, useCurve would already be true at the
        // check after 0.4 seconds.
        tween.ResetWaitTimer();
        tween.RunWaitTimer(0.5f, tween.SwitchOnCurve);

        StepSeconds(0.4f);
        Assert.Equal((false, false), (tween.IsReversed, tween.useCurve));
        StepSeconds(0.2f);
        Assert.Equal((true, true), (tween.IsReversed, tween.useCurve));
    }

    [EngineFact]
    public void AColourReachesEveryKindOfTargetAndHidesWhatIsClear()
    {
        var shape = new Mesh();
        shape.SetQuad(Rect.Unit, Rect.Unit, Color.Magenta);
        var drawable = new SceneObject().Add(new DrawableMesh { data = shape });
        var plain = new SceneObject().Add(new MeshRenderer { SharedMaterial = new(Shader.Default) });
        Component[] targets = [Sprite(), Label("a"), new SceneObject().AddComponent<ColorQuad>(), drawable, plain];
        var clearRed = Color.Red.WithAlpha(0f);

        var tweens = Array.ConvertAll(targets, target => TweenColor.SetColor(target.SceneObject, clearRed, 0f));
        Step();

        Assert.All(tweens, tween => Assert.Equal(clearRed, tween.CurrentColor));
        // The sprite, label and colour quad have their renderers switched off at zero alpha, while
        // both mesh renderers stay on.
        Assert.Equal([false, false, false, true, true], targets.Select(target => target.GetComponent<Renderer>()!.Enabled));
        // The quad started out magenta, so this proves that the colour was written into the mesh's
        // vertices.
        Assert.Equal((Color32)clearRed, drawable.GetComponent<MeshFilter>()!.SharedMesh!.Colors[0]);
    }

    [EngineFact]
    public void AFadeLeavesTheRendererOfABatchedTextToItsBatch()
    {
        tmSettings.Instance.batching = true;
        new SceneObject().AddComponent<tmBatchingManager>();
        var label = new SceneObject().With(new tmBatchObject()).Add(new pxkTextMesh { font = Font(), text = "a" });
        // Waits until batching has switched the label's own renderer off. Colouring it earlier
        // would not test whether the tween switches it back on.
        StepUntil(() => !label.cachedRenderer.Enabled);

        TweenColor.SetColor(label.SceneObject, Color.Red, 1f);
        Step(5);

        Assert.Equal((true, false), (label.BatchObjectIsActive, label.cachedRenderer.Enabled));
    }

    [EngineFact]
    public void CurvesGetFreeNamesAndTidyEnds()
    {
        var curve = Curve.Line(0.1f, 0.25f, 0.9f, 0.8f).RoundEdges(0f, 1f, 0.5f);
        TweensCurves.AddCurve("default", curve);
        // The suffix is added until a name is free: "default" exists beforehand, so the first
        // curve becomes default_new and this one default_new_new.
        TweensCurves.AddCurve("default", curve);

        Assert.Equal(["default", "default_new", "default_new_new"], TweensCurves.IdList);
        Assert.Equal([(0f, 0f), (1f, 1f)],
            TweensCurves.GetCurve("default_new")!.Keys.ToArray().Select(key => (key.Time, key.Value)));
    }
}
