namespace Vantix.Presentation;

/// <summary>One sprite of a collection. A plain quad runs lower left, lower right, upper left, upper right.</summary>
public sealed class pxkSpriteDefinition
{
    public enum ColliderType { Unset, None, Box, Mesh, Custom }
    public enum PhysicsEngine { Physics3D, Physics2D }
    public enum FlipMode { None, Pxk, RotatedCW }

    public string name = "";

    /// <summary>Centre and size.</summary>
    public Vector3[] boundsData = new Vector3[2];

    /// <inheritdoc cref="boundsData"/>
    public Vector3[] untrimmedBoundsData = new Vector3[2];

    /// <summary>Local units per pixel.</summary>
    public Vector2 texelSize = Vector2.One;

    public Vector3[] positions = [];
    public Vector3[] normals = [];
    public Vector4[] tangents = [];
    public Vector2[] uvs = [];
    public int[] indices = [];
    public bool complexGeometry;
    public FlipMode flipped;

    public Material? material;
    public Material? materialInst;
    public int materialId;

    public PhysicsEngine physicsEngine = PhysicsEngine.Physics2D;
    public ColliderType colliderType;

    /// <summary>For a box: its centre and half its size. For a solid mesh: its vertices.</summary>
    public Vector3[] colliderVertices = [];

    /// <summary>The solid mesh's triangles, and the same turned over for a mirrored sprite.</summary>
    public int[] colliderIndicesFwd = [], colliderIndicesBack = [];

    public bool colliderConvex, colliderSmoothSphereCollisions;

    /// <summary>For a flat mesh: its closed and its open paths.</summary>
    public Vector2[][] polygonCollider2D = [], edgeCollider2D = [];

    public pxkSpriteColliderDefinition[] customColliders = [];
    public AttachPoint[] attachPoints = [];

    /// <summary>The picture that the sprite was taken from: whole, or with <see cref="extractRegion"/> those pixels.</summary>
    public string sourceTextureGUID = "";

    public bool extractRegion;
    public int regionX, regionY, regionW, regionH;

    public bool Valid => !string.IsNullOrEmpty(name);

    /// <summary>A rectangle that shows a part of a texture.</summary>
    public static pxkSpriteDefinition Quad(string name, Rect area, Rect textureArea, Material material)
    {
        Vector3[] bounds = [new(area.Center, 0f), new(area.Size, 0f)];
        return new()
        {
            name = name,
            boundsData = bounds,
            untrimmedBoundsData = [.. bounds],
            positions = Array.ConvertAll(Corners(area), corner => new Vector3(corner, 0f)),
            uvs = Corners(textureArea),
            indices = [0, 3, 1, 2, 3, 0],
            material = material,
        };

        static Vector2[] Corners(Rect rect) => [rect.Min, new(rect.Max.X, rect.Y), new(rect.X, rect.Max.Y), rect.Max];
    }

    /// <summary>
    /// Cuts a plain quad down to the band between two regular polygons around its centre, each with a corner on the x axis.
    /// A thin outline then costs no more to draw than its line.
    /// </summary>
    public void CutToRing(int corners, float innerRadius, float outerRadius)
    {
        if (complexGeometry) return;

        var (centre, size, uvCentre, uvSize) = (boundsData[0], boundsData[1].XY(), (uvs[0] + uvs[3]) / 2f, uvs[3] - uvs[0]);
        var count = 2 * corners;
        (positions, uvs, indices, complexGeometry) = (new Vector3[count], new Vector2[count], new int[3 * count], true);
        for (var i = 0; i < count; i++)
        {
            var (sine, cosine) = MathF.SinCos(i / 2 * MathF.Tau / corners);
            var offset = new Vector2(cosine, sine) * (int.IsEvenInteger(i) ? innerRadius : outerRadius);
            (positions[i], uvs[i]) = (centre + new Vector3(offset, 0f), uvCentre + offset / size * uvSize);
            for (var corner = 0; corner < 3; corner++) indices[3 * i + corner] = (i + corner) % count;
        }
    }

    public Bounds GetBounds() => new(boundsData[0], boundsData[1]);
    public Bounds GetUntrimmedBounds() => new(untrimmedBoundsData[0], untrimmedBoundsData[1]);

    /// <summary>A named place on the sprite, for other objects to stand at. The angle is in degrees.</summary>
    public sealed record AttachPoint(string name, Vector3 position, float angle = 0f);
}
