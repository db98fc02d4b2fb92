namespace Facetra;

/// <summary>A ripple that spreads from its object. It keeps its pace while the game's time is slowed.</summary>
public sealed class SlowmoCircleWave : Component
{
    /// <summary>Has the shader "Effects/CircleWave" shade the ripple itself, in place of bending a picture.</summary>
    public const string PreviewKeyword = "PREVIEW";

    public static readonly PropertyId DisplacementPower = "_DisplacementPower";

    public SpriteRenderer currentSpriteRenderer = null!;
    public float duration = 2f;
    public Curve scaleCurve = Curve.EaseOut;
    public Vector3 scalePower = Vector3.One;
    public Curve progressCurve = Curve.Line(0f, 1f, 1f, 0f);
    public float progressPower = 0.2f;

    /// <summary>While it is set, one wave follows another.</summary>
    public bool isNeedUpdateWave;

    readonly PropertyBlock currentMaterialPropertyBlock = new();
    Curve currentScaleCurve = null!;
    float currentDuration;
    float currentTime;

    protected override void OnStart()
    {
        currentSpriteRenderer.Material.EnableKeyword(PreviewKeyword);
        currentSpriteRenderer.Overrides = currentMaterialPropertyBlock;
        currentScaleCurve = scaleCurve;
        currentTime = currentDuration = duration;
    }

    protected override void OnUpdate()
    {
        if (currentTime < currentDuration) Spread();
        else if (isNeedUpdateWave) currentTime = 0f;
    }

    void Spread()
    {
        var progress = currentTime / currentDuration;
        var scale = Transform.LocalScale = scalePower * currentScaleCurve.Evaluate(progress);
        var power = scale.X == 0f ? 0f : progressPower * progressCurve.Evaluate(progress) / scale.X;
        currentMaterialPropertyBlock.SetFloat(DisplacementPower, power);
        currentTime += Time.UnscaledDeltaTime;
    }
}
