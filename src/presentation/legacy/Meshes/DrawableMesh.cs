using Modules.General;

namespace Vantix.Presentation;

/// <summary>A mesh of any shape that is textured with a sprite of a collection, tinted and scaled.</summary>
public class DrawableMesh : Component
{
    readonly Mesh mesh = new();
    Vector3[] originalVertices = [], vertices = [];
    Color32[] originalMeshColors = [], colors = [];

    /// <summary>The shape. Its texture coordinates, from 0 to 1, are laid over the sprite.</summary>
    public Mesh? data;

    public pxkSpriteCollectionData? dataInstance;
    public string spriteAtlasName = "";

    /// <summary>The share of the shape's width or height that stands at the origin; null leaves it where it is.</summary>
    public float? horizAnchor, vertAnchor;

    public bool isUVFromSpriteAvailible { get; private set; }

    public Color Color
    {
        get;
        set
        {
            field = value;
            UpdateAnimatedColors();
        }
    } = Color.White;

    public Vector3 Scale
    {
        get;
        set
        {
            field = value;
            UpdateAnimatedScale();
        }
    } = Vector3.One;

    /// <summary>Takes the shape and the sprite anew.</summary>
    public virtual void UpdateMesh()
    {
        if (data is null) return;

        var sprite = dataInstance?.GetSpriteDefinition(spriteAtlasName);
        var uvFromSprite = sprite?.uvs is [var origin, var right, var up, _]
            ? new Matrix3x2 { X = right - origin, Y = up - origin, Z = origin }
            : (Matrix3x2?)null;
        isUVFromSpriteAvailible = uvFromSprite is not null;

        var (min, size) = (data.Bounds.Min, data.Bounds.Size);
        var pivot = new Vector3(min.X + size.X * horizAnchor ?? 0f, min.Y + size.Y * vertAnchor ?? 0f, 0f);
        originalVertices = Array.ConvertAll(data.Vertices.ToArray(), vertex => vertex - pivot);
        originalMeshColors = data.Colors.IsEmpty ? new Color32[data.VertexCount].FillWith(Color32.White) : [.. data.Colors];
        mesh.UV = Array.ConvertAll(data.UV.ToArray(), uv => Vector2.Transform(uv, uvFromSprite ?? Matrix3x2.Identity));
        mesh.Triangles = data.Triangles;
        UpdateAnimatedScale();
        UpdateAnimatedColors();

        SceneObject.GetOrAddComponent<MeshFilter>().SharedMesh = mesh;
        var renderer = SceneObject.GetOrAddComponent<MeshRenderer>();
        renderer.SharedMaterial = sprite?.materialInst ?? renderer.SharedMaterial ?? Material.Default;
    }

    /// <summary>Replaces the shape's own colours, which <see cref="Color"/> multiplies.</summary>
    public virtual void SetBaseMeshColor(Color color)
    {
        Array.Fill(originalMeshColors, color);
        UpdateAnimatedColors();
    }

    protected virtual void UpdateAnimatedColors()
    {
        colors = colors.EnsureLength(originalMeshColors.Length);
        for (var i = 0; i < colors.Length; i++) colors[i] = originalMeshColors[i] * Color;
        mesh.Colors = colors;
    }

    protected virtual void UpdateAnimatedScale()
    {
        vertices = vertices.EnsureLength(originalVertices.Length);
        for (var i = 0; i < vertices.Length; i++) vertices[i] = originalVertices[i] * Scale;
        mesh.Vertices = vertices;
    }

    protected override void OnCreate() => UpdateMesh();
}
