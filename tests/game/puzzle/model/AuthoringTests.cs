/*
 * Checks the code that builds puzzle meshes: baking polygons into one numbered mesh, a polygon's
 * colour, the wireframe rings and the hiding of piece numbers. The shapes are small enough to work
 * out by hand. The triangle has sides 3, 4 and 5, so its inscribed circle has radius 1 and its
 * incenter is (1, 1), a point that several expected values rest on.
 */
using Mosaikon;
using Vantix.Geometry;

namespace Facetra.Tests;

public class AuthoringTests : GameTest
{
    static readonly Vector3[] Triangle = [new(0f, 0f, 0f), new(0f, 3f, 0f), new(4f, 0f, 0f)];
    static readonly Vector3[] Square = [new(0f, 0f, 0f), new(0f, 1f, 0f), new(1f, 1f, 0f), new(1f, 0f, 0f)];

    public AuthoringTests() => PuzzleAssets.Register();

    [EngineFact]
    public void BakingNumbersTrianglesButNothingElse()
    {
        var mesh = Bake(Triangle, Triangle);
        Assert.Equal([1f, 1f, 1f, 2f, 2f, 2f], mesh.Normals.ToArray().Select(normal => normal.X));
        // X is the piece's number, counted from one, and Y and Z hold its incenter.
        Assert.Equal(new Vector3(2f, 1f, 1f), mesh.Normals[5]);
        // Sorted, because the order of a triangle's corners is not what is tested here.
        Assert.Equal([3, 4, 5], mesh.Triangles[3..].ToArray().Order());

        // One outline with four corners is enough to leave all 4 + 3 normals at zero, the
        // triangle's too.
        Assert.Equal(new Vector3[7], Bake(Square, Triangle).Normals.ToArray());
        Assert.Equal(0, Bake().VertexCount);
        Assert.Empty(Scenes.FindAll<PolygonMesh>());
    }

    [EngineFact]
    public void APolygonsColourMovesBetweenItsMeshAndAMaterialOfItsOwn()
    {
        var polygon = new SceneObject().Add(new PolygonMesh { Vertices = Square, Color = Color.Red });
        var (mesh, shared) = (polygon.Filter.SharedMesh!, polygon.Material!);
        Assert.Equal<Color32>(Color.Red, mesh.Colors[3]);

        (polygon.ColorMode, polygon.Color) = (PolygonColorMode.Material, Color.Blue);
        Step();
        // In material mode the mesh gives up its colours and the polygon gets a material of its
        // own, so the shared one stays white for its other users.
        Assert.Equal((0, Color.Blue, Color.White), (mesh.Colors.Length, polygon.Renderer.SharedMaterial!.Color, shared.Color));

        polygon.ColorMode = PolygonColorMode.Mesh;
        Step();
        Assert.Equal(((Color32)Color.Blue, shared), (mesh.Colors[0], polygon.Renderer.SharedMaterial));
    }

    [EngineFact]
    public void RingsHaveAnEvenWidthEvenAtAStraightCorner()
    {
        var builder = new WireframeMeshBuilder(0);
        builder.AddPolygon(Triangle);
        // The added point lies in the middle of the square's bottom side, where the two
        // neighbouring sides are parallel and have no crossing point to derive a width from.
        builder.AddPolygon([.. Square, new(0.5f, 0f, 0f)], Color.Red);
        var mesh = builder.BuildMesh();

        // Three corners give two vertices each, so the triangle's ring takes 0 to 5 in 18 indexes,
        // and the second ring starts at 6.
        Assert.Equal([2, 1, 0, 1, 2, 3, 4, 3, 2, 3, 4, 5, 5, 0, 1, 0, 5, 4, 8, 7, 6], mesh.Triangles[..21].ToArray());
        foreach (var outer in new[] { 1, 3, 5 }) // One unit from every side is the incenter.
            Assert.Equal(0f, Vector3.Distance(new(1f, 1f, 0f), mesh.Vertices[outer] + mesh.Normals[outer]), 1e-4f);
        // The straight corner's offset is one unit, pointing from the bottom side into the square.
        Assert.Equal(Vector3.UnitY, mesh.Normals[^1]);
    }

    [EngineFact]
    public void HidingNumbersSparesTheOutlines()
    {
        var view = new SceneObject().AddComponent<WireframeView>();
        view.Init(new(0), [new() { Idx = 7 }, new() { Idx = 12 }], withoutFrame: false);
        var mesh = view.GetComponent<MeshFilter>()!.SharedMesh!;
        // All coordinates start at zero, so a negative X afterwards can come only from
        // HideNumbers.
        mesh.UV = new Vector2[24];

        view.HideNumbers();
        // Each piece has 6 outline vertices, which stay, then 4 for each digit, which are hidden:
        // 6 + 4 for piece 7 and 6 + 8 for piece 12, 24 in all.
        Assert.Equal("......####......########", string.Concat(mesh.UV.ToArray().Select(uv => uv.X < 0f ? '#' : '.')));
    }

    static Mesh Bake(params Vector3[][] outlines)
    {
        var polygons = outlines.Select(outline => new SceneObject().With(new PolygonMesh { Vertices = outline }));
        var root = new SceneObject().WithChildren([.. polygons]);
        root.AddComponent<MeshBaker>().Bake(placeIncenters: true);
        return root.GetComponent<MeshFilter>()!.SharedMesh!;
    }
}
