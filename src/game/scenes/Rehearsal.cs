using Mosaikon;

namespace Facetra;

/// <summary>A device is slow to draw anything for the first time. Behind the splash, nobody sees that.</summary>
static class Rehearsal
{
    public static void Run()
    {
        Graphics.Rehearse(Resources.Require<Material>(Puzzle.MaterialPath));
        Graphics.Rehearse(new(Shader.Find(PhotoScene.PreviewShader)));
        Graphics.Rehearse(Polygon.PiecesMaterial);
        SphereAberrationColor.Rehearse();
    }
}
