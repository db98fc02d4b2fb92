using Vantix.Presentation;
using VantixTween;

namespace Facetra;

/// <summary>A few words that pop up, stay for a moment and fade away.</summary>
public sealed class CreateAnnouncer : Component
{
    public const string TemplatePath = "Gameplay/Announcer";

    const float FadeTime = 0.5f;

    /// <summary>The pause between coming and going. The latest holds for all that have yet to start.</summary>
    static float _duration;

    internal TextLabel _label = null!;
    internal Curve scaleInCurve = Curve.Linear;
    internal Curve scaleOutCurve = Curve.Linear;

    public static CreateAnnouncer Create(string message, Transform parent, float duration)
    {
        _duration = duration;
        var announcer = Template.Load(TemplatePath).Instantiate<CreateAnnouncer>(parent);
        announcer._label.Text = message;
        return announcer;
    }

    protected override void OnStart()
    {
        _label.Color = _label.Color.WithAlpha(0f);
        _label.Transform.LocalScale = Vector3.Zero;

        _label.RunTween(new Sequence(
            new OpacityTo(1f, FadeTime), new Delay(_duration), new OpacityTo(0f, FadeTime), new DestroyObject(SceneObject)));
        Transform.RunTween(new Sequence(
            new ScaleTo(1f, FadeTime).Eased(scaleInCurve), new Delay(_duration), new ScaleTo(1f, FadeTime).Eased(scaleOutCurve)));
    }
}
