namespace Facetra.Stage;

/// <summary>
/// A red square that a trimmed camera draws into a texture of two samples a pixel, shown at the lower left of a blue
/// screen: for half a second at its left, and then at its right, where it stays. "TRIMMING" names what else happens in that
/// half second: "a camera" draws a magenta corner into the texture after it, "a blit" lays magenta over all of the texture
/// first; with "made again", the background is green and the texture is let go as the square moves; and "the screen" has
/// the camera draw the square over green straight onto the screen, at the same pixels.
/// </summary>
sealed class Trimming : StageScene
{
    const int TrimmedLayer = 1;
    const int OtherLayer = 2;
    const int StepsAtTheStart = 30;

    readonly string beside = Environment.GetEnvironmentVariable("TRIMMING") ?? "";
    readonly Texture2D magenta = new(1, 1);
    RenderTexture target = null!;
    Camera? other;
    Transform square = null!;
    int steps;

    protected override void OnCreate()
    {
        AddPixelCamera();
        target = new RenderTexture(100, 100, samples: 2) { FilterMode = FilterMode.Point };
        var camera = new Camera { OrthographicSize = 50f, BackgroundColor = Color.Clear, TargetTexture = target, TrimMargin = 0f };
        if (beside is "made again" or "the screen") camera.BackgroundColor = Color.Green;
        if (beside == "the screen") (camera.TargetTexture, camera.OrthographicSize, camera.Order) = (null, Display.Height / 2f, 1);

        // On the screen, the camera's centre is where the texture's lower left is shown.
        var centre = beside == "the screen" ? Display.Size / 2f - new Vector2(target.Width, target.Height) / 2f : default;
        Place(camera, centre).CullingMask = 1 << TrimmedLayer;
        AddQuad(new(0f, 0f, 100f, 100f), Color.White, Showing(target));

        var renderer = AddQuad(new(-10f, -10f, 20f, 20f), Color.Red);
        renderer.SceneObject.Layer = TrimmedLayer;
        square = renderer.Transform;
        square.Position = new(-30f, 0f, 0f);

        magenta.Pixels[0] = Color.Magenta;
        if (beside != "a camera") return;

        other = new Camera { OrthographicSize = 50f, Clears = false, TargetTexture = target, Order = 1, CullingMask = 1 << OtherLayer };
        Place(other, default);
        AddQuad(new(-50f, -50f, 30f, 30f), Color.Magenta).SceneObject.Layer = OtherLayer;
    }

    protected override void OnUpdate()
    {
        if (++steps < StepsAtTheStart && beside == "a blit") Graphics.Blit(magenta, target);
        if (steps != StepsAtTheStart) return;

        square.Position = new(30f, 0f, 0f);
        other?.Enabled = false;
        if (beside == "made again") target.Release();
    }
}
