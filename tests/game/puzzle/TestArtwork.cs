namespace Facetra.Tests;

/// <summary>Meshes in the layout of an artwork.</summary>
static class TestArtwork
{
    /// <summary>Every three corners are a piece.</summary>
    public static Mesh Of(params Vector2[] corners) => new()
    {
        Name = "test",
        Vertices = [.. corners.Select(corner => new Vector3(corner, 0f))],
        Normals = [.. corners.Select((_, i) => new Vector3(i / 3 + 1, 0f, 0f))],
        Colors = [.. corners.Select(_ => (Color32)Color.Red)],
        UV = new Vector2[corners.Length],
        Triangles = [.. Enumerable.Range(0, corners.Length)],
    };

    /// <summary>Small pieces in rows of 100, around the origin.</summary>
    public static Mesh WithPieces(int count) => Of([.. Enumerable.Range(0, count)
        .Select(i => new Vector2(i % 100 - 50, i / 100 - count / 200))
        .SelectMany(corner => new[] { corner, corner + Vector2.UnitY, corner + Vector2.UnitX })]);
}
