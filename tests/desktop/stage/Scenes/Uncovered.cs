namespace Facetra.Stage;

/// <summary>
/// A blue screen, and a camera over it on green whose only quad is an opaque backdrop, through a shader that doesn't compile.
/// </summary>
sealed class Uncovered : StageScene
{
    const int CoveredLayer = 1;

    protected override void OnCreate()
    {
        AddPixelCamera();
        var camera = new Camera
        {
            OrthographicSize = Display.Height / 2f,
            BackgroundColor = Color.Green,
            CullingMask = 1 << CoveredLayer,
            Order = 1,
        };
        Place(camera, Display.Size / 2f);

        var shader = new Shader("#pragma opaque\n#error\nvoid main() { }") { Name = "Uncompiled" };
        var backdrop = AddQuad(Display.SafeArea, Color.Red, new Material(shader));
        (backdrop.Overrides, backdrop.SceneObject.Layer) = (Renderer.CoveringWindow, CoveredLayer);
    }
}
