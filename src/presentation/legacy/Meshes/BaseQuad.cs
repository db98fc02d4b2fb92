namespace Vantix.Presentation;

/// <summary>A rectangle that adds its own renderer. Changes reach its mesh late in the frame.</summary>
public abstract class BaseQuad : Component
{
    readonly Mesh mesh = new();
    bool isUpdate;

    public Vector2 Size { get; set => Change(ref field, value); } = Vector2.One;
    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;
    public Vector2 SizeMultiplier { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>The point that stands at the object's origin, from (0, 0) at the lower left to (1, 1).</summary>
    public Vector2 Anchor { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>How far the texture is slid, in its own sizes.</summary>
    public Vector2 Offset { get; set => Change(ref field, value); }

    public MeshRenderer CachedRenderer => field.IsAlive() ? field : field = SceneObject.GetOrAddComponent<MeshRenderer>();

    protected override void OnCreate()
    {
        SceneObject.GetOrAddComponent<MeshFilter>().SharedMesh = mesh;
        CachedRenderer.SharedMaterial ??= new(Shader.Find("Sprites/Tinted"));
        Build(mesh);
    }

    protected override void OnLateUpdate()
    {
        if (isUpdate) Build(mesh);
    }

    protected virtual void Build(Mesh target)
    {
        isUpdate = false;
        var size = Size * Scale * SizeMultiplier;
        target.SetQuad(new(-Anchor * size, size), new(Offset, Vector2.One), Color32.White);
    }

    protected void Change<T>(ref T stored, T value) where T : IEquatable<T>
    {
        isUpdate |= !stored.Equals(value);
        stored = value;
    }
}
