using System.Runtime.InteropServices;

namespace Facetra.Engine;

/// <summary>An object's place in the tree and in space: x right, y up, z away from the viewer.</summary>
public class Transform : Component
{
    readonly List<Transform> children = [];
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 localToWorld;
    Quaternion rotation;
    bool isStale = true;

    /// <summary>
    /// Every child is stale, and so is everything below them, as none has been refreshed since it was marked. Another
    /// change then need not walk down again: a sphere turned twice in a frame walks its thousands of pieces once.
    /// </summary>
    bool areChildrenStale;

    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;

    /// <summary>A live view: copy it before a loop that adds, moves or removes children at once.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    /// <summary>Set whenever the world placement may have changed; whoever watches it clears it.</summary>
    public bool HasChanged
    {
        get;
        set
        {
            Refresh();
            field = value;
        }
    } = true;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, Quaternion.Normalize(value));
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return rotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.FromEuler(value);
    }

    /// <summary>The scales of all ancestors multiplied. Exact unless a turned child has an unevenly scaled parent.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref localToWorld;
        }
    }

    /// <summary>An axis that is scaled to nothing maps to zero, so a flattened object still has usable coordinates.</summary>
    public Matrix4x4 WorldToLocal
    {
        get
        {
            var fromParent = Matrix4x4.CreateTranslation(-localPosition)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(localRotation))
                * Matrix4x4.CreateScale(Reciprocal(localScale));
            return Parent is null ? fromParent : Parent.WorldToLocal * fromParent;
        }
    }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null) return;

            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    protected internal sealed override bool IsPassive => true;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);
    public Vector3 TransformVector(Vector3 local) => Vector3.TransformNormal(local, LocalToWorld);
    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);
    public Vector3 InverseTransformVector(Vector3 world) => Vector3.TransformNormal(world, WorldToLocal);

    /// <summary>Turns in place about a world axis, clockwise seen from the axis' positive end.</summary>
    public void Rotate(Vector3 worldAxis, float degrees) => Rotation = Rotations.AroundAxis(worldAxis, degrees) * Rotation;

    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent || IsDestroyed) return;
        if (parent?.IsWithin(this) == true) throw new InvalidOperationException($"'{Name}' can't be put inside itself.");

        var oldParent = Parent;
        var (position, turn, scale) = keepWorldPlacement ? (Position, Rotation, WorldScale) : default;

        Detach();
        Parent = parent;
        parent?.children.Add(this);
        MarkStale();
        OnParentChanged();

        if (keepWorldPlacement)
            (Position, Rotation, LocalScale) = (position, turn, scale * Reciprocal(parent?.WorldScale ?? Vector3.One));

        parent?.OnChildrenChanged();
        SceneObject.OnReparented(oldParent);
    }

    /// <summary>Whether this is the given transform or one of its descendants.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The direct child of that name.</summary>
    public Transform? Find(string name) => children.Find(child => child.Name == name);

    public void DestroyChildren()
    {
        foreach (var child in children) child.SceneObject.Destroy();
    }

    internal void HandOverTo(Transform successor)
    {
        Parent?.children[SiblingIndex] = successor;
        (successor.Parent, Parent) = (Parent, null);
        (successor.LocalPosition, successor.LocalRotation, successor.LocalScale) = (localPosition, localRotation, localScale);
        successor.Parent?.OnChildrenChanged();

        foreach (var child in children)
        {
            successor.children.Add(child);
            child.Parent = successor;
            child.MarkStale();
        }
        children.Clear();
    }

    internal void Detach()
    {
        if (Parent is not { } parent) return;

        // Branches are taken apart from the end, which makes this search short.
        parent.children.RemoveAt(parent.children.LastIndexOf(this));
        Parent = null;
        parent.OnChildrenChanged();
    }

    private protected virtual void OnParentChanged() { }
    private protected virtual void OnChildrenChanged() { }

    void Change<T>(ref T stored, T value) where T : struct, IEquatable<T>
    {
        if (stored.Equals(value)) return;

        stored = value;
        MarkStale();
    }

    void MarkStale()
    {
        if (isStale) return; // Then so is everything below.

        HasChanged = true;
        isStale = true;
        if (areChildrenStale) return;

        areChildrenStale = true;
        foreach (var child in children) child.MarkStale();
    }

    void Refresh()
    {
        if (!isStale) return;

        isStale = false;
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = localPosition;

        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        rotation = Parent is null ? localRotation : Parent.rotation * localRotation;
        Parent?.areChildrenStale = false;
    }

    static Vector3 Reciprocal(Vector3 scale) =>
        new(scale.X == 0f ? 0f : 1f / scale.X, scale.Y == 0f ? 0f : 1f / scale.Y, scale.Z == 0f ? 0f : 1f / scale.Z);
}
