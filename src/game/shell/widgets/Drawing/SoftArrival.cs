using VantixTween;

namespace Facetra;

/// <summary>Grows its object into place whenever that is activated, where it would otherwise just be there.</summary>
sealed class SoftArrival : Component
{
    const float StartScale = 0.88f;
    const float Duration = 0.25f;

    protected override void OnEnable()
    {
        Transform.StopAllTweens();
        Transform.LocalScale = new(StartScale);
        Transform.RunTween(new ScaleTo(1f, Duration).Eased(Look.Curves.Soft));
    }
}
