using System.Globalization;
using Vantix.Geometry;

namespace Mosaikon;

/// <summary>Shows the outlines of pieces. In its mesh, each may be followed by a quad for each digit of its number.</summary>
public sealed class WireframeView : Component
{
    public const string MaterialPath = "Materials/Wireframe";

    const int FrameVertices = 6;
    const int DigitVertices = 4;

    static readonly Vector2 OutOfSight = new(float.MinValue);
    static Material? _cachedDefaultMaterial;

    MeshFilter? _meshFilter;
    float _lineWidth = 1f;
    PolygonData[] _data = [];
    bool _withoutFrame;

    /// <summary>Unless it is set, the one that all views share.</summary>
    public Material Material
    {
        get => field ??= _cachedDefaultMaterial ??= new(Resources.Require<Material>(MaterialPath));
        set;
    }

    public float LineWidth
    {
        get => _lineWidth;
        set => Material.SetFloat("_LineWidth", _lineWidth = value);
    }

    Mesh? Mesh => (_meshFilter ??= GetComponent<MeshFilter>())?.SharedMesh;

    public void Init(WireframeMeshBuilder meshBuilder, PolygonData[] data, bool withoutFrame)
    {
        (_data, _withoutFrame) = (data, withoutFrame);
        SceneObject.GetOrAddComponent<MeshFilter>().SharedMesh = meshBuilder.BuildMesh();
        ShowMaterial();
    }

    public void SetColor(Color color) => Mesh?.Paint(color);

    public void HideNumbers() => ForNumberUvs(static (_, uvs, first, _) => Array.Fill(uvs, OutOfSight, first, DigitVertices));

    /// <summary>Does nothing: hidden numbers are gone until the next <see cref="Init"/>.</summary>
    public void ShowNumbers() { }

    /// <param name="action">Gets a digit, the UVs to change, the first vertex of the digit's quad, and the piece's index.</param>
    public void ForNumberUvs(Action<char, Vector2[], int, int>? action)
    {
        if (Mesh is not { } mesh || action is null) return;

        var (uvs, vertex) = (mesh.UV.ToArray(), 0);
        for (var piece = 0; piece < _data.Length; piece++)
        {
            if (!_withoutFrame) vertex += FrameVertices;
            foreach (var digit in _data[piece].Idx.ToString(CultureInfo.InvariantCulture))
            {
                if (vertex + DigitVertices <= uvs.Length) action(digit, uvs, vertex, piece);
                vertex += DigitVertices;
            }
        }
        mesh.UV = uvs;
    }

    protected override void OnStart()
    {
        ShowMaterial();
        LineWidth = _lineWidth;
    }

    void ShowMaterial() => SceneObject.GetOrAddComponent<MeshRenderer>().SharedMaterial = Material;
}
