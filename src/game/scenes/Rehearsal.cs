using Mosaikon;

namespace Facetra;

/// <summary>A device is slow to draw anything for the first time. Behind the splash, nobody sees that.</summary>
static class Rehearsal
{
    /// <summary>
    /// Has the device start compiling at once, beside the rest of the start, what <see cref="Run"/> draws at the launch.
    /// </summary>
    public static void Foresee() => DrawAll(Graphics.Foresee);

    public static void Run() => DrawAll(Graphics.Rehearse);

    static void DrawAll(Action<Material, RenderTexture?, RenderTexture?> draw)
    {
        draw(Resources.Require<Material>(Puzzle.MaterialPath), null, null);
        draw(new(Shader.Find(PhotoScene.PreviewShader)), null, null);
        draw(Polygon.PiecesMaterial, null, null);
        SphereAberrationColor.Rehearse(draw);
    }
}
