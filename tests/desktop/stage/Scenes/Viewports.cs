namespace Facetra.Stage;

/// <summary>
/// Two views of a world whose upper half is red, over a blue screen: one on green at the lower right, and one without a
/// background at the upper left.
/// </summary>
sealed class Viewports : StageScene
{
    const int InsetLayer = 1;

    protected override void OnCreate()
    {
        AddPixelCamera();
        AddQuad(new(-1000f, 0f, 2000f, 1000f), Color.Red).SceneObject.Layer = InsetLayer;
        AddInset(new(0.5f, 0f, 0.5f, 0.5f)).BackgroundColor = Color.Green;
        AddInset(new(0f, 0.5f, 0.5f, 0.5f)).Clears = false;
    }

    static Camera AddInset(Rect viewport) =>
        Place(new Camera { OrthographicSize = 10f, CullingMask = 1 << InsetLayer, Order = 1, Viewport = viewport }, default);
}
