namespace Facetra.Stage;

/// <summary>
/// A red square that a trimmed camera draws into a texture of two samples a pixel, shown at the lower left of a blue
/// screen: for half a second at its left, and then at its right, where it stays.
/// </summary>
sealed class Trimming : StageScene
{
    const int TrimmedLayer = 1;
    const int StepsAtTheStart = 30;

    Transform square = null!;
    int steps;

    protected override void OnCreate()
    {
        AddPixelCamera();
        var target = new RenderTexture(100, 100, samples: 2) { FilterMode = FilterMode.Point };
        var camera = new Camera { OrthographicSize = 50f, BackgroundColor = Color.Clear, TargetTexture = target, TrimMargin = 0f };
        Place(camera, default).CullingMask = 1 << TrimmedLayer;
        AddQuad(new(0f, 0f, 100f, 100f), Color.White, Showing(target));

        var renderer = AddQuad(new(-10f, -10f, 20f, 20f), Color.Red);
        renderer.SceneObject.Layer = TrimmedLayer;
        square = renderer.Transform;
        square.Position = new(-30f, 0f, 0f);
    }

    protected override void OnUpdate()
    {
        if (++steps == StepsAtTheStart) square.Position = new(30f, 0f, 0f);
    }
}
