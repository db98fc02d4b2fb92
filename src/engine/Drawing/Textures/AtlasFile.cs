using System.Text;

namespace Facetra.Engine;

/// <summary>
/// The index of a baked sprite atlas, in layout units. Its picture lies beside it once for each of the
/// <see cref="Densities"/>, with the same layout in each.
/// </summary>
public sealed record AtlasFile(Vector2 Size, IReadOnlyList<AtlasSprite> Sprites)
{
    public const string Extension = ".atlas";

    /// <summary>Texels per layout unit, rising.</summary>
    public static readonly int[] Densities = [1, 2];

    public static string PathOf(string collection) => $"Sprites/{collection}{Extension}";
    public static string PicturePathOf(string collection, int density) => $"Sprites/{collection}@{density}x.png";

    public static AtlasFile Parse(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes), Encoding.UTF8);
        var size = ReadPair();
        var sprites = new AtlasSprite[reader.ReadInt32()];
        foreach (ref var sprite in sprites.AsSpan())
            sprite = new(reader.ReadString(), new(ReadPair(), ReadPair()), ReadPair(), ReadPair());
        return new(size, sprites);

        Vector2 ReadPair() => new(reader.ReadSingle(), reader.ReadSingle());
    }

    public byte[] ToBytes()
    {
        var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes, Encoding.UTF8);
        WritePairs(Size);
        writer.Write(Sprites.Count);
        foreach (var sprite in Sprites)
        {
            writer.Write(sprite.Name);
            WritePairs(sprite.Area.Min, sprite.Area.Size, sprite.LeftBottomBorders, sprite.RightTopBorders);
        }
        return bytes.ToArray();

        void WritePairs(params ReadOnlySpan<Vector2> pairs)
        {
            foreach (var pair in pairs)
            {
                writer.Write(pair.X);
                writer.Write(pair.Y);
            }
        }
    }
}
