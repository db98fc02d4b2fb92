namespace Facetra;

/// <summary>Puts the canvas of a promotion above the screens, and below the game's own popups.</summary>
public sealed class CrossPromoScreen : Component
{
    const string SortingLayerName = "Popup";
    const float PlaneDistance = 0f;
    const int SortingOrder = -10;

    public Canvas canvas = null!;

    protected override void OnStart()
    {
        canvas.Camera = Game.Instance.WorldCamera;
        canvas.PlaneDistance = PlaneDistance;
        canvas.SortingLayer = SortingLayers.IdOf(SortingLayerName);
        canvas.SortingOrder = SortingOrder;
    }
}
