namespace Facetra.Engine;

/// <summary>
/// Tells when the first thing that a pass draws hides all of its target, so that clearing the target first would show
/// in no pixel. With software OpenGL, clearing the screen took about a seventh of the processor time of a gallery frame.
/// </summary>
static class Cover
{
    /// <summary>
    /// How far short of the view's corners the quad may end, in clip units: a twentieth of a pixel in a view 10,000 pixels
    /// wide, where the samples nearest to an edge lie an eighth of a pixel inside it.
    /// </summary>
    const float Slack = 1e-5f;

    /// <summary>
    /// An opaque quad over every corner of the view: two triangles that share a diagonal of a convex whole. On the screen only
    /// a backdrop will do, since a clear fills the margins of a resized window too, and only a backdrop reaches them.
    /// </summary>
    public static bool HidesTarget(Renderer renderer, RenderTexture? target, in Matrix4x4 worldToClip)
    {
        if (!renderer.SharedMaterial!.Shader.IsOpaque) return false;
        if (target is null && renderer.Overrides != Renderer.CoveringWindow) return false;
        if (renderer.CurrentMesh is not { Triangles.Length: 6 } mesh) return false;

        Span<Vector2> corners = stackalloc Vector2[6];
        var meshToClip = renderer.MeshToWorld * worldToClip;
        for (var i = 0; i < corners.Length; i++)
        {
            var clip = Vector4.Transform(new Vector4(mesh.Vertices[mesh.Triangles[i]], 1f), meshToClip);
            if (clip.W <= 0f || MathF.Abs(clip.Z) > clip.W) return false; // Cut off by the near or far end of the view.
            corners[i] = new Vector2(clip.X, clip.Y) / clip.W;
        }
        return Quad(corners) is { } quad && ContainsView(quad);
    }

    /// <summary>The corners in turn around the whole, when the two triangles make a convex quadrilateral.</summary>
    static (Vector2, Vector2, Vector2, Vector2)? Quad(ReadOnlySpan<Vector2> corners)
    {
        var first = corners[..3];
        var second = corners[3..];
        for (var i = 0; i < 3; i++)
        {
            for (var j = 0; j < 3; j++)
            {
                // The edge across from first[i] is the one across from second[j], whichever way it runs.
                var (p, q) = (first[(i + 1) % 3], first[(i + 2) % 3]);
                if (p != second[(j + 2) % 3] && p != second[(j + 1) % 3]) continue;
                if (q != second[(j + 2) % 3] && q != second[(j + 1) % 3] || p == q) continue;

                var (a, b) = (first[i], second[j]);
                var apart = Side(p, q, a) * Side(p, q, b) < 0f && Side(a, b, p) * Side(a, b, q) < 0f;
                return apart ? (a, p, b, q) : null;
            }
        }
        return null;
    }

    static bool ContainsView((Vector2, Vector2, Vector2, Vector2) quad)
    {
        var (a, p, b, q) = quad;
        var turn = MathF.Sign(Side(a, p, b));
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(-1f, -1f), new(-1f, 1f), new(1f, -1f), new(1f, 1f)])
        {
            var point = corner * (1f - Slack);
            if (turn * Side(a, p, point) < 0f || turn * Side(p, b, point) < 0f) return false;
            if (turn * Side(b, q, point) < 0f || turn * Side(q, a, point) < 0f) return false;
        }
        return true;
    }

    /// <summary>Positive where a point lies to the left of the line from one point to another.</summary>
    static float Side(Vector2 from, Vector2 to, Vector2 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
}
