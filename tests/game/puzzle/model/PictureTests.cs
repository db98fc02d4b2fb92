/*
 * Checks how an artwork mesh becomes a puzzle picture, and what that picture and its single pieces
 * then do: fitting, cutting, fills, waves, outlines, glare, glow and zoom. The mesh tests build a
 * small artwork, pass it through Process and compare the picture with the pieces caught in the
 * shared field. The others launch the game and step its frames. In a picture mesh three vertices
 * in a row make one piece, and the normals carry its number in X and its fill in Y.
 */
using Mosaikon;

namespace Facetra.Tests;

public class PictureTests : GameTest
{
    /// <summary>
    /// Both triangles have sides 300, 400 and 500, so the inscribed radius is 100. The incenters
    /// are therefore (100, 100) here and (1500, 1000) in the second.
    /// </summary>
    static readonly Vector2[] First = [new(0f, 0f), new(400f, 0f), new(0f, 300f)];
    static readonly Vector2[] Second = [new(1400f, 900f), new(1800f, 900f), new(1400f, 1200f)];

    PolygonData[] pieces = [];

    [EngineFact]
    public void ThePictureIsFittedAndCutIntoPiecesAroundTheirIncenters()
    {
        var source = TestArtwork.Of([.. First, .. Second]);
        // The source box is 1800 by 1200, so a limit of 900 halves everything.
        var picture = Process(source, new(900f));

        Assert.Equal(new(900f, 600f, 0f), picture.Mesh!.Bounds.Size);
        Assert.Equal(new(1800f, 1200f, 0f), source.Bounds.Size);
        // Pieces count from 1, and numbers outside the range are clamped: 0 gives the first piece
        // and 9 the last.
        Assert.Equal([new(50f), new(750f, 500f), new Vector2(750f, 500f)], new[] { 0, 2, 9 }.Select(picture.GetIncenter));
        Assert.Equal(new(750f, 500f), picture.Mesh.UV[5]);
        // Corners are stored relative to the incenter. The first one is (1400, 900) halved, less
        // (750, 500), which gives (-50, -50).
        Assert.Equal([new(-50f, -50f, 0f), new(150f, -50f, 0f), new(-50f, 100f, 0f)], pieces[1].Vertices);
    }

    [EngineFact]
    public void AFittedMeshStillGivesItsPieces()
    {
        // The mesh is already 400 wide, so the scale is 1 and the asked height of 100 does not
        // shrink it.
        var picture = Process(TestArtwork.Of(First), new(400f, 100f));

        Assert.Equal(new(400f, 300f, 0f), picture.Mesh!.Bounds.Size);
        Assert.Equal(1, Assert.Single(pieces).Idx);
    }

    [EngineFact]
    public void ADegeneratePieceMovesNoOther()
    {
        // A zero size leaves the scale alone. The first piece has no area, yet it must keep its
        // own number and incenter, or the two behind it would shift.
        var picture = Process(TestArtwork.Of([new(7f), new(7f), new(7f), .. First, .. Second]), Vector2.Zero);

        Assert.Equal([new(7f), new(100f), new Vector2(1500f, 1000f)], new[] { 1, 2, 3 }.Select(picture.GetIncenter));
        Assert.All(pieces[0].Vertices, corner => Assert.Equal(default, corner));
        Assert.Equal(["Found degenerated polygon! [id: 1]"], TakeComplaints());
    }

    [EngineFact]
    public void APieceNumberOutOfRangeIsAClearError()
    {
        var mesh = TestArtwork.Of(First);
        // X of the normal is the piece number, and this mesh has just one piece.
        mesh.Normals = [new(2f), new(2f), new(2f)];
        Assert.Contains("piece 2", Assert.Throws<InvalidDataException>(() => Process(mesh, new(900f))).Message);
    }

    [EngineFact]
    public void FillsLiveInTheNormalsAndOutlastARenumbering()
    {
        var picture = Process(TestArtwork.Of([.. First, .. Second]), Vector2.Zero);
        // Progress is given per piece in number order. Only a full piece counts as filled, so the
        // half-filled first one leaves the count at 1.
        picture.ApplyProgress([0.5f, 0f]);
        picture.FillPolygon(2);
        Assert.Equal((1, false, 1f), (picture.Filled, picture.IsFullyPainted, picture.Mesh!.Normals[3].Y));

        // The list holds places counted from 0, so the second piece now comes first in the mesh.
        // It takes its number 2 and its fill of 1 along, which is why restoring the order keeps
        // both fills.
        picture.ApplyHistoryToNumbers([1, 0]);
        Assert.Equal((new(2f, 1f, 0f), Second[0]), (picture.Mesh.Normals[0], picture.Mesh.Vertices[0].XY()));

        picture.RestoreOriginalData();
        Assert.Equal([0.5f, 1f], picture.GetProgress());
    }

    [EngineFact]
    public void AWaveRunsOutAndOneThatIsCutShortLeavesTheSharedMaterial()
    {
        var picture = Process(TestArtwork.Of(First), Vector2.Zero);
        List<float> radii = [];
        // The callback runs once a frame while the wave lasts. It stops at 71 of the 100 frames,
        // so the wave has ended by itself.
        picture.InvokeWave(1, () => radii.Add(picture.Material.GetFloat("_Progress")));
        Step(100);
        Assert.Equal((71, 0f), (radii.Count, radii[0]));
        Assert.Equal(new(100f, 100f, 0f, 0f), picture.Material.GetVector("_Source"));

        picture.InvokeWave(1);
        Step(10);
        // Destroyed ten frames in, the wave cannot run to its end, so the source must be moved far
        // off the picture on the way out.
        picture.SceneObject.DestroyImmediately();
        Assert.Equal(-10000f, picture.Material.GetVector("_Source").X);
    }

    [EngineTheory]
    [InlineData(true, 0f, 3, 1)]
    [InlineData(false, 0.2f, 3, 1)]
    [InlineData(false, 0.19f, 9, 7)]
    public void OnlyADarkPieceOnTheDarkGroundHasAnOutline(bool isLight, float grey, int vertices, int triangles)
    {
        // The limit lies between 0.19 and 0.2. An outline adds two triangles for each of the three
        // sides, so 1 becomes 7.
        Launch();
        Player.Instance.LightMode = isLight;
        Vector3[] equilateral = [new(0f, 0f, 0f), new(2f, 0f, 0f), new(1f, MathF.Sqrt(3f), 0f)];
        var mesh = Polygon.CreateMeshPolygon(new(1, equilateral, default, new(grey, grey, grey)));

        Assert.Equal((vertices, triangles), (mesh.VertexCount, mesh.Triangles.Length / 3));
        // At a 60 degree corner, a border one unit wide has its outer point 1 / sin(30) = 2 units
        // away.
        if (vertices > 3) Assert.Equal(2f, mesh.UV[4].Length(), 0.001f);
    }

    [EngineFact]
    public void AGlareComesAndGoesAndAGlowPulsesOn()
    {
        Launch();
        var piece = WaitForMatch().Belt.Polygons[0];
        piece.Shine();
        var glare = piece.GetComponentInChildren<PolygonGlare>()!;
        var glow = PolygonGlow.Create(piece.Transform, piece, default);

        StepSeconds(0.3f);
        Assert.InRange(glare.Material.GetFloat("_Offset"), -0.5f, 0.5f);
        Assert.InRange(glow.Material.GetFloat("_Alpha"), 0.95f, 1f);

        // By now the glare has removed itself, while the glow is at the low point of its pulse and
        // must rise again.
        StepSeconds(3f);
        Assert.Equal((false, 0f), (glare.IsAlive(), glow.Material.GetFloat("_Alpha")));
        StepUntil(() => glow.Material.GetFloat("_Alpha") > 0.95f, seconds: 4f);
    }

    [EngineFact]
    public void ATapZoomsInOnItsPointAndAnotherZoomsOut()
    {
        Launch();
        var picture = WaitForMatch().Puzzle;
        picture.SceneObject.SetActive(true);
        picture.Transform.SetParent(Match.Transform);
        picture.Transform.LocalScale = Vector3.One;
        var point = Display.Size / 2f + new Vector2(100f, 0f);

        Tap(point);
        StepSeconds(1.1f);
        Assert.Equal(4f, picture.Transform.LocalScale.X, 0.01f);
        // At scale 4 the tapped point would move from 100 to 400 if the picture did not shift to
        // hold it in place.
        Assert.Equal(100f, picture.Transform.TransformPoint(new(100f, 0f, 0f)).X, 1f);

        Tap(point);
        StepSeconds(0.3f);
        Assert.Equal((Vector3.One, Vector3.Zero), (picture.Transform.LocalScale, picture.Transform.LocalPosition));
    }

    /// <summary>
    /// Gives a picture that has been through Postprocess, without a frame. The callback puts the
    /// cut pieces in the shared field, so read that only after this call.
    /// </summary>
    Puzzle Process(Mesh mesh, Vector2 size)
    {
        Registry.RegisterAll();
        var picture = new SceneObject().AddComponent<Puzzle>();
        picture.Mesh = mesh;
        picture.Postprocess(size, made => pieces = made, createFrame: false);
        return picture;
    }
}
