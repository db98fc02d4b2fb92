using System.Runtime.InteropServices;

namespace Mosaikon;

/// <summary>One loose piece. Wherever the sphere carries it, it faces the viewer, and only twists.</summary>
public sealed partial class Polygon : Component
{
    public static readonly Vector3 ZERO_POSITION = new(-1700f, 1500f, 0f);

    const string SHADER = "Geometry/Polygon";
    const string SHADOW_KEYWORD = "DRAW_SHADOW";

    // The box that a piece is shown in on the belt.
    const float WIDTH = 220f;
    const float HEIGHT = 350f;
    const float MinScale = 0.5f;

    /// <summary>
    /// How far the piece's shader moves the outline's outer vertices at most, in the mesh's units: its "OutlineWidth" times
    /// its "LongestMitre".
    /// </summary>
    internal const float OutlineReach = 2.4f * 4f;

    static readonly PropertyId OutlineProperty = "_Outline";
    static Material? _piecesMat;

    /// <summary>
    /// The enabled pieces' transforms, which every twist turns: side by side, so that a twist of thousands of pieces reads
    /// little more than the transforms themselves. Beside them, their pieces, each of which knows its slot.
    /// </summary>
    static readonly List<Transform> Twisted = [];

    static readonly List<Polygon> TwistedPieces = [];

    /// <summary>Its place on the belt's arc.</summary>
    public Vector3 Position = ZERO_POSITION;

    /// <summary>Seconds until its first shine; null until one is planned.</summary>
    internal float? _appearingDelay;

    internal bool _blinked = true;

    PolygonData _data;
    int _twistedSlot = -1;
    Vector2 _center;
    float _scale = 1f;

    /// <summary>How much of its light outline every dark piece shows, from 0 to 1.</summary>
    public static float Outline
    {
        set => PiecesMaterial.SetFloat(OutlineProperty, value);
    }

    public TransformGesture Gesture { get; private set; } = null!;
    public Mesh? Mesh { get; private set; }
    public int Idx => _data.Idx;
    public Vector2 Size { get; private set; }
    public Vector2 ScaledSize => Size * _scale;
    public float LeftScaledWidth => (Size.X / 2f - _center.X) * _scale;
    public float RightScaledWidth => (Size.X / 2f + _center.X) * _scale;
    public Transform CachedTransform => Transform;
    public bool BindPosition { get; set => (field, _blinked) = (value, false); } = true;

    /// <summary>One for all pieces, so that any number of them is one draw call.</summary>
    internal static Material PiecesMaterial => _piecesMat ??= new(Shader.Find(SHADER));

    public static void SetGlobalShadow(bool enabled) => Shader.SetGlobalKeyword(SHADOW_KEYWORD, enabled);

    /// <summary>Builds the piece, once.</summary>
    public void Init(PolygonData data, float maxScale, Transform? centerTransform)
    {
        if (Mesh is not null) return;

        _data = data;
        SceneObject.GetOrAddComponent<MeshFilter>().SharedMesh = Mesh = CreateMeshPolygon(data);
        (Size, _center) = (Mesh.Bounds.Size.XY(), Mesh.Bounds.Center.XY());
        _scale = Math.Clamp(MathF.Min(WIDTH / Size.X, HEIGHT / Size.Y), MinScale, maxScale);
    }

    public void PlanShiningIfNeed(float delay)
    {
        if (_appearingDelay is null) (_appearingDelay, _blinked) = (delay, false);
    }

    public void Shine()
    {
        _blinked = true;
        PolygonGlare.Create(Transform, this, Transform.Position.XY()).Transform.LocalPosition = -Vector3.UnitZ;
    }

    /// <summary>A match has thousands of pieces, and a piece does nothing of its own in a frame: the twist turns them all.</summary>
    protected override bool IsPassive => true;

    protected override void OnCreate()
    {
        SceneObject.GetOrAddComponent<MeshRenderer>().SharedMaterial = PiecesMaterial;
        Gesture = SceneObject.GetOrAddComponent<TransformGesture>();
        Gesture.Kinds = TransformKinds.Translation;
    }

    protected override void OnEnable()
    {
        if (Twisted.Count == 0) SphereObject.OnProgressChanged += Twist;
        _twistedSlot = Twisted.Count;
        Twisted.Add(Transform);
        TwistedPieces.Add(this);
    }

    /// <summary>The last piece takes this one's slot.</summary>
    protected override void OnDisable()
    {
        var last = Twisted.Count - 1;
        (Twisted[_twistedSlot], TwistedPieces[_twistedSlot]) = (Twisted[last], TwistedPieces[last]);
        TwistedPieces[_twistedSlot]._twistedSlot = _twistedSlot;
        Twisted.RemoveAt(last);
        TwistedPieces.RemoveAt(last);
        _twistedSlot = -1;
        if (Twisted.Count == 0) SphereObject.OnProgressChanged -= Twist;
    }

    /// <summary>Faces every enabled piece to the viewer, twisted by that many degrees.</summary>
    static void Twist(float z)
    {
        var rotation = Rotations.AroundAxis(Vector3.UnitZ, z);
        foreach (var piece in CollectionsMarshal.AsSpan(Twisted)) piece.Rotation = rotation;
    }
}
