/*
 * Registers what a match loads by path: materials, the sphere settings and the templates of the
 * hand, the glare and the glow. Register hands over builders rather than finished objects, and the
 * paths come from the classes that own them.
 */
using Mosaikon;
using Vantix.Geometry;

namespace Facetra;

/// <summary>The settings, materials and templates of a match.</summary>
public static class PuzzleAssets
{
    public static void Register()
    {
        RegisterMaterial(Puzzle.MaterialPath, "Geometry/Puzzle");
        RegisterMaterial(BaseGlare.MaterialPath, "Geometry/PolygonGlare");
        RegisterMaterial(BaseGlow.MaterialPath, "Geometry/PolygonGlow");
        RegisterMaterial(WireframeView.MaterialPath, "Geometry/Wireframe");
        // Copies the default material instead of looking up a shader, so it does not go through
        // RegisterMaterial.
        Resources.Register(PolygonMesh.MaterialPath, () => new Material(Material.Default));
        Resources.Register(SphereSettings.FileName, SphereFeel.Settings);
        Template.Register(TutorialFinger.TemplatePath, HandTemplate.Build);
        Template.Register(PolygonGlare.TemplatePath, Glare);
        Template.Register(PolygonGlow.TemplatePath, Glow);
    }

    static void RegisterMaterial(string path, string shader) => Resources.Register(path, () => new Material(Shader.Find(shader)));

    static SceneObject Glare()
    {
        var glare = new PolygonGlare();
        return OverPiece("Glare").As(out glare._meshFilter).As(out glare._meshRenderer).With(glare);
    }

    static SceneObject Glow()
    {
        var glow = new PolygonGlow();
        return OverPiece("Glow").As(out glow._meshFilter).As(out glow._meshRenderer).With(glow);
    }

    /// <summary>
    /// Has no mesh yet; the glare or glow gets the filter to fill. The pieces' layer brings it into
    /// the views of the fringe and capture cameras, which select by that layer.
    /// </summary>
    static SceneObject OverPiece(string name) => Ui.Shape(name, mesh: null).OnLayer(Belt.PiecesLayer);
}
