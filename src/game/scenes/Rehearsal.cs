using Mosaikon;

namespace Facetra;

/// <summary>A device is slow to draw anything for the first time. Behind the splash, nobody sees that.</summary>
static class Rehearsal
{
    /// <summary>
    /// Has the device start compiling at once, beside the rest of the start, what <see cref="Run"/> draws at the launch.
    /// </summary>
    public static void Foresee()
    {
        Graphics.Foresee(Resources.Require<Material>(Puzzle.MaterialPath));
        Graphics.Foresee(new(Shader.Find(PhotoScene.PreviewShader)));
        Graphics.Foresee(Polygon.PiecesMaterial);
        SphereAberrationColor.Foresee();
    }

    public static void Run()
    {
        Graphics.Rehearse(Resources.Require<Material>(Puzzle.MaterialPath));
        Graphics.Rehearse(new(Shader.Find(PhotoScene.PreviewShader)));
        Graphics.Rehearse(Polygon.PiecesMaterial);
        SphereAberrationColor.Rehearse();
    }
}
