namespace Facetra.Engine;

/// <summary>A renderer that makes its own mesh, and does so only when it has changed and is about to be drawn.</summary>
public abstract class EffectRenderer : Renderer
{
    static readonly Matrix4x4 Identity = Matrix4x4.Identity;

    readonly Mesh mesh = new();
    bool isStale = true;

    private protected EffectRenderer() => SharedMaterial = Material.Default;

    /// <summary>In world space, the effect stays where it is when its object moves, and its sizes are world units.</summary>
    public bool UseWorldSpace { get; set; }

    protected internal override ref readonly Matrix4x4 MeshToWorld =>
        ref UseWorldSpace ? ref Identity : ref Transform.LocalToWorld;

    protected internal override Mesh CurrentMesh
    {
        get
        {
            if (!isStale) return mesh;

            isStale = false;
            Write(MeshWriter.Shared);
            MeshWriter.Shared.MoveInto(mesh);
            return mesh;
        }
    }

    private protected abstract void Write(MeshWriter writer);

    private protected void Invalidate() => isStale = true;

    private protected void Change<T>(ref T stored, T value)
    {
        stored = value;
        Invalidate();
    }
}
