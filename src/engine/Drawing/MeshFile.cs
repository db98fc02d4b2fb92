/*
 * Packs a mesh's channels into one byte array and back, with no tag to tell one channel from the
 * next, so Parse and ToBytes must keep the same order.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Facetra.Engine;

/// <summary>A baked ".mesh": each channel in turn, as its length and its little-endian elements.</summary>
public sealed record MeshFile(Vector3[] Vertices, Vector3[] Normals, Vector2[] UV, Color32[] Colors, int[] Triangles)
{
    public const string Extension = ".mesh";

    /// <summary>
    /// Arguments run left to right, and each Read moves the span on to the next channel. Bytes
    /// after the last are ignored.
    /// </summary>
    public static MeshFile Parse(ReadOnlySpan<byte> bytes) => new(
        Read<Vector3>(ref bytes), Read<Vector3>(ref bytes), Read<Vector2>(ref bytes),
        Read<Color32>(ref bytes), Read<int>(ref bytes));

    public byte[] ToBytes() => [.. Write(Vertices), .. Write(Normals), .. Write(UV), .. Write(Colors), .. Write(Triangles)];

    static T[] Read<T>(ref ReadOnlySpan<byte> bytes) where T : unmanaged
    {
        // As a uint, a negative count is too large as well. Dividing avoids overflow: 35 bytes
        // after the length hold 35 / 12 = 2 Vector3, so a count of 3 throws.
        if (!MemoryMarshal.TryRead(bytes, out int count) || (uint)count > (bytes.Length - sizeof(int)) / Unsafe.SizeOf<T>())
            throw new InvalidDataException("The mesh file is cut short.");

        var channel = bytes.Slice(sizeof(int), count * Unsafe.SizeOf<T>());
        bytes = bytes[(sizeof(int) + channel.Length)..];
        return MemoryMarshal.Cast<byte, T>(channel).ToArray();
    }

    static byte[] Write<T>(T[] channel) where T : unmanaged =>
        [.. BitConverter.GetBytes(channel.Length), .. MemoryMarshal.AsBytes(channel.AsSpan())];
}
