namespace Facetra.Stage;

/// <summary>A green backdrop, and over it the red left half of the screen, which reaches far beyond the screen's edge.</summary>
sealed class Backdrop : StageScene
{
    protected override void OnCreate()
    {
        AddPixelCamera();
        AddQuad(Display.SafeArea, Color.Green).Overrides = Renderer.CoveringWindow;
        AddQuad(new(-Display.Width, 0f, Display.Width * 1.5f, Display.Height), Color.Red);
    }
}
