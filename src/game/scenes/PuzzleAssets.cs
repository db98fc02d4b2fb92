using Mosaikon;

namespace Facetra;

/// <summary>The materials and templates of the picture, its pieces and their effects.</summary>
public static class PuzzleAssets
{
    public static void Register()
    {
        RegisterMaterial(Puzzle.MaterialPath, "Geometry/Puzzle");
    }

    static void RegisterMaterial(string path, string shader) => Resources.Register(path, () => new Material(Shader.Find(shader)));
}
