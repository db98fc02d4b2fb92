/*
 * Builds a ribbon mesh from the points that a subclass supplies, whenever the base class asks for
 * a stale mesh to be written again. Write first drops points that nearly coincide, then lays a
 * left and a right vertex at each joint and ties them to the pair before, and last adds a fan at
 * both ends. The setters here mark the mesh stale; a subclass must call Invalidate itself when its
 * points change. All strokes share one static path list, so its span holds only until the next
 * stroke is written.
 */
using System.Runtime.InteropServices;

namespace Facetra.Engine;

/// <summary>A ribbon along points, flat in x and y, whose width and colour change over its length.</summary>
public abstract class StrokeRenderer : EffectRenderer
{
    const int CapSegments = 10;

    /// <summary>How many times the width a sharp corner may reach out.</summary>
    const float MitreLimit = 2f;

    const float ShortestSegment = 1e-4f;

    static readonly List<Vector3> Path = [];

    private protected StrokeRenderer() { }

    public float StartWidth { get; set => Change(ref field, value); } = 1f;
    public float EndWidth { get; set => Change(ref field, value); } = 1f;
    public float WidthMultiplier { get; set => Change(ref field, value); } = 1f;
    public Color StartColor { get; set => Change(ref field, value); } = Color.White;
    public Color EndColor { get; set => Change(ref field, value); } = Color.White;
    public bool HasRoundCaps { get; set => Change(ref field, value); } = true;

    /// <summary>From start to end.</summary>
    private protected abstract ReadOnlySpan<Vector3> Points { get; }

    private protected sealed override void Write(MeshWriter writer)
    {
        var path = WithoutRepeats(Points, out var length);
        // Two kept points lie at least ShortestSegment apart, so the division by length below is
        // never by zero.
        if (path.Length < 2) return;

        var travelled = 0f;
        for (var i = 0; i < path.Length; i++)
        {
            var arriving = i > 0 ? (path[i] - path[i - 1]).XY() : default;
            var leaving = i + 1 < path.Length ? (path[i + 1] - path[i]).XY() : default;
            travelled += arriving.Length();
            WriteJoint(writer, path[i], Mitre(arriving.Normalized(), leaving.Normalized()), travelled / length, isFirst: i == 0);
        }

        if (!HasRoundCaps) return;
        WriteCap(writer, path[0], path[0] - path[1], along: 0f);
        WriteCap(writer, path[^1], path[^1] - path[^2], along: 1f);
    }

    static ReadOnlySpan<Vector3> WithoutRepeats(ReadOnlySpan<Vector3> points, out float length)
    {
        Path.Clear();
        length = 0f;
        foreach (var point in points)
        {
            var step = Path.Count > 0 ? (point - Path[^1]).XY().Length() : 0f;
            // Measured from the last point kept, so small steps add up: of steps of 0.00004 along
            // a line, every third is kept.
            if (Path.Count > 0 && step < ShortestSegment) continue;

            Path.Add(point);
            length += step;
        }
        return CollectionsMarshal.AsSpan(Path);
    }

    /// <summary>From a joint to the left edge of a ribbon of radius 1. At an end, one direction is zero.</summary>
    static Vector2 Mitre(Vector2 arriving, Vector2 leaving)
    {
        var tangent = (arriving + leaving).Normalized();
        // A path that turns straight back has no tangent, so the joint lies square to the way it
        // came.
        if (tangent == default) return LeftOf(arriving);

        // The cosine of half the turn. A right angle gives 0.71 and a reach of 1.41; turns beyond
        // 120 degrees stop at 2.
        var cosine = Vector2.Dot(tangent, arriving == default ? leaving : arriving);
        return LeftOf(tangent) / MathF.Max(cosine, 1f / MitreLimit);
    }

    static Vector2 LeftOf(Vector2 direction) => new(-direction.Y, direction.X);

    void WriteJoint(MeshWriter writer, Vector3 point, Vector2 mitre, float along, bool isFirst)
    {
        var reach = new Vector3(mitre * RadiusAt(along), 0f);
        var left = writer.Add(point + reach, new(along, 1f), ColorAt(along));
        var right = writer.Add(point - reach, new(along, 0f), ColorAt(along));
        if (isFirst) return;

        // Counts on joints being added in unbroken pairs, so the previous left and right are two
        // indices back.
        writer.Connect(left - 2, left, right);
        writer.Connect(left - 2, right, right - 2);
    }

    void WriteCap(MeshWriter writer, Vector3 point, Vector3 outwards, float along)
    {
        var ahead = outwards.XY().Normalized() * RadiusAt(along);
        var centre = writer.Add(point, new(along, 0.5f), ColorAt(along));
        for (var i = 0; i <= CapSegments; i++)
        {
            // Sweeps half a turn from the left edge, through straight ahead at step 5, to the
            // right edge.
            var (sin, cos) = float.SinCosPi((float)i / CapSegments);
            var rim = writer.Add(point + new Vector3(LeftOf(ahead) * cos + ahead * sin, 0f), new(along, 1f), ColorAt(along));
            if (i > 0) writer.Connect(centre, rim - 1, rim);
        }
    }

    float RadiusAt(float along) => Maths.Lerp(StartWidth, EndWidth, along) * WidthMultiplier / 2f;
    Color ColorAt(float along) => Color.Lerp(StartColor, EndColor, along);
}
