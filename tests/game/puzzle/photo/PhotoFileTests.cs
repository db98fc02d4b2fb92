/*
 * Checks how photo puzzles are kept on disk by PhotoArtwork and VexaFormat. One mesh is given
 * twice, as the object Piece and as the bytes PieceFile, so that writing can be compared byte for
 * byte and damage can be done at known offsets. The tests plant files through Store, set PhotoIdx
 * where the number matters, and then save, load or delete by name.
 */
namespace Facetra.Tests;

public class PhotoFileTests : ProgressSandbox
{
    /// <summary>The count, and then for each vertex: position, index, normal, colour.</summary>
    static readonly byte[] PieceFile = Convert.FromHexString(string.Concat(
        "03000000",
        "0000803F000000C000000000", "00000000", "0000803F0000000000000000", "0000803F00000000CDCC4C3E",
        "00004040000080400000003F", "02000000", "0000803F0000003F00000000", "000000000000803F00000000",
        "000000000000000000000000", "01000000", "0000803F0000000000000040", "00000000000000000000803F"));

    static Mesh Piece => new()
    {
        Vertices = [new(1f, -2f, 0f), new(3f, 4f, 0.5f), Vector3.Zero],
        Triangles = [0, 2, 1],
        Normals = [new(1f, 0f, 0f), new(1f, 0.5f, 0f), new(1f, 0f, 2f)],
        Colors = [new(255, 0, 51), new(0, 255, 0), new(0, 0, 255)],
    };

    [EngineFact]
    public void APuzzleIsSavedUnderTheNextFreeNumberAndReadBack()
    {
        Player.Instance.PhotoIdx = 3;
        Store(3, PieceFile);
        Store(4, PieceFile);

        // Numbers 3 and 4 are taken although PhotoIdx points at 3, so Save has to step on to 5 and
        // leave PhotoIdx at 6.
        Assert.Equal(("Photo_5", 6), (PhotoArtwork.Save(Piece), Player.Instance.PhotoIdx));
        Assert.Equal(PieceFile, File.ReadAllBytes(PathOf(5)));
        // The temporary file is flushed before it is moved, so a break between the two leaves no
        // half-written file under the final name.
        Assert.Equal(["flush Photo_5.vexa.tmp", "move Photo_5.vexa"], Files.Changes.Where(change => change.Contains("Photo_5")));

        var loaded = PhotoArtwork.LoadAll();
        Assert.Equal(["Photo_3", "Photo_4", "Photo_5"], loaded.Select(mesh => mesh.Name));
        Assert.Equal(PieceFile, VexaFormat.Write(loaded[2]));
    }

    [EngineFact]
    public void DamagedFilesAreLoggedAndSkipped()
    {
        // After the 4-byte count and the 12-byte position, the first index fills bytes 16 to 19. A
        // 3 there is past the last vertex, 2, and 0x80 in the top byte makes it negative. The two
        // altered counts are int.MaxValue and -1.
        byte[][] damaged =
        [
            [], PieceFile[..^1], [.. PieceFile, 0],
            [0xFF, 0xFF, 0xFF, 0x7F, .. PieceFile[4..]], [0xFF, 0xFF, 0xFF, 0xFF],
            [.. PieceFile[..16], 3, .. PieceFile[17..]], [.. PieceFile[..19], 0x80, .. PieceFile[20..]],
        ];
        foreach (var (number, file) in damaged.Append(PieceFile).Index()) Store(number, file);
        Player.Instance.PhotoIdx = damaged.Length;

        Assert.Equal($"Photo_{damaged.Length}", Assert.Single(PhotoArtwork.LoadAll()).Name);
        Assert.Equal(damaged.Length, TakeErrors().Count);
    }

    [EngineFact]
    public void DeletingTakesTheProgressAlongButNeverLeavesTheFolder()
    {
        var name = PhotoArtwork.Save(Piece)!;
        new ArtworkStateData().Save(name);
        var outside = IOHelper.GetAbsolutePath("outside.vexa");
        File.WriteAllBytes(outside, PieceFile);

        // Seen from the Photos folder this path leads to the existing outside.vexa, so a plain
        // join would delete it.
        PhotoArtwork.Delete("../outside");
        PhotoArtwork.Delete(name);

        Assert.Equal((true, false, false), (File.Exists(outside), File.Exists(PathOf(0)), ArtworkStateData.IsExists(name)));
        Assert.Single(TakeErrors());
    }

    static string PathOf(int number) => IOHelper.GetAbsolutePath($"Photos/Photo_{number}.vexa");
    static void Store(int number, byte[] file) => Disk.Write(PathOf(number), file);
}
