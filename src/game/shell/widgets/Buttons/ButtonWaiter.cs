using Vantix.Presentation;

namespace Facetra;

/// <summary>The spinner: dots that cross from left to right one after another, fading in and out, for ever.</summary>
public sealed class ButtonWaiter : Component
{
    public List<pxkSprite> Dots = [];

    /// <summary>A dot's way across, over the time of one pass.</summary>
    public Curve Curve = Curve.Linear;

    /// <summary>The seconds from one dot to the next.</summary>
    public float Delay;

    public float Width;

    /// <summary>The seconds of one pass.</summary>
    public float AnimationTime = 1f;

    /// <summary>The degrees that a dot turns in one pass.</summary>
    public float Rotation;

    float[] _timers = [];
    int _idx;
    float _delay;

    public int Layer
    {
        get => SceneObject.Layer;
        set
        {
            SceneObject.Layer = value;
            foreach (var dot in Dots) dot.SceneObject.Layer = value;
        }
    }

    public static ButtonWaiter Create() => Template.Load(Templates.Spinner).Instantiate<ButtonWaiter>();

    public void PlaceIn(Transform parent, Vector3 localPosition)
    {
        Transform.SetParent(parent, keepWorldPlacement: false);
        Transform.LocalPosition = localPosition;
        Layer = parent.SceneObject.Layer;
    }

    public void SetColor(Color color)
    {
        foreach (var dot in Dots) dot.color = color;
    }

    public void SetScale(Vector3 scale)
    {
        foreach (var dot in Dots) dot.scale = scale;
    }

    protected override void OnStart()
    {
        _timers = new float[Dots.Count];
        foreach (var dot in Dots) Place(dot, 0f);
    }

    protected override void OnUpdate()
    {
        ReleaseNextDot();
        for (var i = 0; i < _idx; i++)
        {
            _timers[i] += Time.DeltaTime;
            Place(Dots[i], Maths.Clamp01(Curve.Evaluate(_timers[i] / AnimationTime)));
            _timers[i] %= AnimationTime;
        }
    }

    void ReleaseNextDot()
    {
        if (_idx == Dots.Count || (_delay -= Time.DeltaTime) > 0f) return;

        _delay += Delay;
        _idx++;
    }

    void Place(pxkSprite dot, float way)
    {
        dot.Transform.LocalPosition = new((way - 0.5f) * Width, 0f, 0f);
        if (Rotation != 0f) dot.Transform.LocalEulerAngles = new(0f, 0f, way * Rotation);
        dot.color = dot.color.WithAlpha(1f - MathF.Abs(2f * way - 1f));
    }
}
