using Ease;
using VantixTween;

namespace Facetra;

/// <summary>Shapes that gather, wander about their homes, and at last fly away. A colour tween fades them all.</summary>
public abstract class DriftingShapes : TweenTarget
{
    const float GatherTime = 1.5f;
    const float GatherSpread = 1.5f;
    const float GatherSpreadPerShape = 0.05f;
    const float FlyTime = 2.5f;
    const float FlySpread = 5f;
    const float FlySpreadPerShape = 0.3f;

    /// <summary>How far a shape wanders from its home, along each axis.</summary>
    public int MoveSize = 10;

    /// <summary>The seconds of the current move. What it is at first, the wandering moves last.</summary>
    public float MoveTime = 4f;

    ITarget[] shapes = [];
    Vector3[] _source = [];
    Vector3[] _started = [];
    Vector3[] _target = [];
    float _progress;
    float _moveTime;
    bool _last;

    /// <summary>The first shape's colour. Setting it changes only the alpha, of every shape.</summary>
    public override Color Color
    {
        get => shapes is [var first, ..] ? first.Color : Color.White;
        set
        {
            foreach (var shape in shapes) shape.Color = shape.Color.WithAlpha(value.A);
        }
    }

    protected abstract IEnumerable<ITarget> Shapes { get; }

    public void FlyAway()
    {
        (_progress, _last, MoveTime) = (0f, true, FlyTime);
        for (var i = 0; i < shapes.Length; i++)
            (_started[i], _target[i]) = (shapes[i].LocalPosition, _source[i] * (FlySpread + FlySpreadPerShape * i));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (_moveTime, MoveTime) = (MoveTime, GatherTime);
        shapes = [.. Shapes];
        _source = [.. shapes.Select(shape => shape.LocalPosition)];
        _started = [.. _source.Select((home, i) => home * (GatherSpread + GatherSpreadPerShape * i))];
        _target = [.. _source];
    }

    protected override void OnUpdate()
    {
        if (_progress <= MoveTime) Move(Maths.Clamp01(Cubic.EaseInOut(_progress / MoveTime, 0f, 1f, 1f)));
        else if (_last) return;
        else Wander();

        _progress += Time.DeltaTime;
    }

    void Move(float share)
    {
        for (var i = 0; i < shapes.Length; i++) shapes[i].LocalPosition = Vector3.Lerp(_started[i], _target[i], share);
    }

    void Wander()
    {
        (_progress, MoveTime) = (0f, _moveTime);
        for (var i = 0; i < shapes.Length; i++)
            (_started[i], _target[i]) = (_target[i], _source[i] + new Vector3(RandomStep(), RandomStep(), 0f));
    }

    int RandomStep() => Help.Random.Next(-MoveSize, MoveSize);
}
