using System.Collections;
using Mosaikon;
using VantixTween;

namespace Facetra;

/// <summary>Calls for attention now and then: its object bounces, or a glare runs over its picture, or both.</summary>
public sealed class ObjectBouncer : Component
{
    const float BounceTime = 0.4f;
    const float Rest = 0.1f;

    public Type type;

    /// <summary>What is added to the scale during a bounce. It ends at 0, or the object would keep growing.</summary>
    public Curve animationCurve = Curve.Through((0f, 0f), (0.35f, 0.12f), (0.7f, -0.03f), (1f, 0f));

    public float period = 2f;

    Puzzle? _puzzle;
    float _time;

    public enum Type { Bounce, Glare, BounceAndGlare }

    public IEnumerator StartEffect(Type type)
    {
        switch (type)
        {
            case Type.Bounce: Bounce(); break;
            case Type.Glare: Glare(); break;
            case Type.BounceAndGlare: BounceAndGlare(); break;
        }
        yield return Wait.Seconds(Rest);
    }

    public void Bounce() => Transform.RunTween(new ScaleBy(1f, BounceTime).Eased(animationCurve));

    public void Glare() => _puzzle?.InvokeWave(0);

    public void BounceAndGlare()
    {
        Bounce();
        Glare();
    }

    protected override void OnCreate()
    {
        if (type == Type.Bounce) return;

        _puzzle = SceneObject.GetOrAddComponent<Puzzle>();
        _puzzle.Fill(isCalculated: false);
    }

    protected override void OnUpdate()
    {
        if (_time > period)
        {
            StartRoutine(StartEffect(type));
            _time = 0f;
        }
        _time += Time.DeltaTime;
    }
}
