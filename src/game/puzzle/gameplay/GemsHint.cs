using Ease;
using Facetra;
using Vantix.Presentation;

namespace Mosaikon;

/// <summary>A bubble that slides in, opens to show a text for a while, and then closes and slides off to the right.</summary>
public sealed class GemsHint : Component
{
    public const float W_MIN = 106f;
    public const float W_MAX = 820f;

    const float AnimationTime = 0.5f;
    const float ClosedTextScale = 0.1f;

    public pxkSlicedSprite _back = null!;
    public TextLabel _textLabel = null!;
    public Localized _localiser = null!;
    public Vector2 _moveBy = new(880f, 0f);

    State _state;
    float _animation;
    float _stayFor;
    Action? _callback;
    Vector2 _startedPos;

    enum State { Idle, Opening, Staying, Closing }

    UiRect _transform => SceneObject.Rect;

    /// <summary>Calls back when the bubble has gone again.</summary>
    public void Show(string key, float stayFor, Action? callback)
    {
        _localiser.LocalizationKey = key;
        (_stayFor, _callback) = (stayFor, callback);
        AnimateIn();
    }

    public void AnimateIn()
    {
        Begin(State.Opening);
        SetOpenness(0f);
    }

    public void AnimateOut() => Begin(State.Closing);

    protected override void OnUpdate()
    {
        if (_state == State.Staying && (_stayFor -= Time.DeltaTime) <= 0f) AnimateOut();
        if (_state is State.Idle or State.Staying) return;

        _animation = MathF.Min(_animation + Time.DeltaTime / AnimationTime, 1f);
        if (_state == State.Opening) Open();
        else Close();
    }

    void Begin(State state) => (_state, _animation, _startedPos) = (state, 0f, _transform.AnchoredPosition);

    /// <summary>It slides all the time, and opens in the second half.</summary>
    void Open()
    {
        SetOpenness(Cubic.EaseOut(Maths.Clamp01(2f * _animation - 1f), 0f, 1f, 1f));
        _transform.AnchoredPosition = _startedPos + _moveBy * Cubic.EaseOut(_animation, 0f, 1f, 1f);
        if (_animation == 1f) _state = State.Staying;
    }

    /// <summary>It slides all the time, and closes in the first half.</summary>
    void Close()
    {
        SetOpenness(Cubic.EaseIn(Maths.Clamp01(2f * _animation), 1f, -1f, 1f));
        var x = Cubic.EaseIn(_animation, _startedPos.X, Game.Instance.ScreenCoords.Max.X, 1f);
        _transform.AnchoredPosition = _startedPos with { X = x };
        if (_animation < 1f) return;

        _state = State.Idle; // First, since the callback may show the next hint.
        _callback?.Invoke();
    }

    void SetOpenness(float openness)
    {
        _back.dimensions = _back.dimensions with { X = Maths.Lerp(W_MIN, W_MAX, openness) };
        _localiser.Transform.LocalScale = new(Maths.Lerp(ClosedTextScale, 1f, openness), 1f, 1f);
        _textLabel.Color = _textLabel.Color.WithAlpha(openness);
    }
}
