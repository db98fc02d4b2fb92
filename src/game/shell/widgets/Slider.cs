/*
 * Ties a knob's local X to a value from 0 to 1, both ways: setting Value places the knob, and
 * dragging it updates the value and tells listeners.
 */
namespace Facetra;

public delegate void FloatHandler(float value);

/// <summary>The knob of a horizontal slider.</summary>
public sealed class Slider : Component
{
    public const float START_POS = -330f;
    public const float END_POS = 330f;
    public const float LENGTH = END_POS - START_POS;

    const float KnobDepth = -0.2f;
    const float SmallestReportedChange = 0.01f;

    public TransformGesture? _gesture;

    float _value;

    /// <summary>Raised by dragging only.</summary>
    public event FloatHandler? ValueChanged;

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => _value;
        set
        {
            _value = Maths.Clamp01(value);
            Transform.LocalPosition = new(Maths.Lerp(START_POS, END_POS, _value), 0f, KnobDepth);
        }
    }

    protected override void OnStart() => (_gesture ??= GetComponent<TransformGesture>()!).Transformed += OnDragged;

    void OnDragged()
    {
        var x = Math.Clamp(Transform.LocalPosition.X + _gesture!.DeltaPosition.X, START_POS, END_POS);
        Transform.LocalPosition = Transform.LocalPosition with { X = x };

        // At x = 165 this is 495 / 660 = 0.75.
        var value = (x - START_POS) / LENGTH;
        // The knob has already moved, but _value stays at the last accepted value, so slow drags
        // add up until they reach 0.01, or 6.6 units.
        if (MathF.Abs(value - _value) < SmallestReportedChange) return;

        _value = value;
        ValueChanged?.Invoke(value);
    }
}
