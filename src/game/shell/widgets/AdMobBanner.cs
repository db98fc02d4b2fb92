namespace Facetra;

/// <summary>Gives a screen's content the room that a banner would take.</summary>
public sealed class AdMobBanner : Component
{
    public UiRect _screenView = null!;

    protected override void OnCreate()
    {
        _screenView.OffsetMax = _screenView.OffsetMax with { Y = 0f };
        _screenView.OffsetMin = Vector2.Zero;
    }
}
