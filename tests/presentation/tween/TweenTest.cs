using VantixTween;

namespace Vantix.Presentation.Tests;

/// <summary>The base of tests that need something to tween.</summary>
public abstract class TweenTest : EngineTest
{
    protected Transform Thing { get; } = new SceneObject("Thing").Transform;

    protected void Tick(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            TweenManager.Instance.Update();
            Step();
        }
    }

    /// <summary>Starts a tween outside the manager, and shows these progresses.</summary>
    protected T Scrub<T>(T tween, params float[] progresses) where T : BaseTween
    {
        tween.Start(Thing.GetTweenTarget());
        foreach (var f in progresses) tween.Update(f);
        return tween;
    }
}
