namespace Facetra;

/// <summary>Lifts the drifting shapes over the curtain while that is drawn, so that no change of screens looks blank.</summary>
sealed class OverTheCurtain : Component
{
    const int LiftedOrder = Look.Orders.Curtain + 1 - Look.Orders.Ground;

    List<Renderer> shapes = [];

    protected override void OnCreate() => shapes = SceneObject.GetComponentsInChildren<Renderer>();

    protected override void OnLateUpdate()
    {
        var isCurtainDrawn = Game.Instance.transactionScreen?.fadeSprite.Color.A > 0f;
        foreach (var shape in shapes) shape.SortingOrder = isCurtainDrawn ? LiftedOrder : 0;
    }
}
