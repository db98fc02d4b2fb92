using System.Runtime.InteropServices;

namespace Vantix.Presentation;

/// <summary>Draws many parts that share a material as one mesh.</summary>
public class tmBatchedInstance : Component
{
    readonly List<tmBatchObject> parts = [];
    readonly HashSet<tmBatchObject> forcedParts = [];
    readonly List<PlacedMesh> tempCombos = [];
    Mesh? mesh;
    bool orderDirty;

    /// <summary>The parts have no root in common to move with, so the batch is merged again when one of them moves.</summary>
    public bool shouldMove;

    public static event Action<tmBatchedInstance>? OnActivated, OnDisabled;

    public event Action<tmBatchedInstance>? OnDestroyEvent;

    public IReadOnlyList<tmBatchObject> Parts => parts;
    public int vertexCount { get; private set; }
    public bool ForcedBatching => forcedParts.Count > 0;
    public Mesh Mesh => mesh ??= new() { Name = $"batch_{Name}" };
    public virtual Renderer Renderer => SceneObject.GetOrAddComponent<MeshRenderer>();

    public bool Modified
    {
        get;
        set
        {
            if (value && !field) tmBatchingManager.Instance?.Register(this);
            field = value;
        }
    }

    /// <summary>The parts that are in the mesh, in its order.</summary>
    protected List<tmBatchObject> batchedParts { get; } = [];

    public bool CanAdd(tmBatchObject part) => vertexCount + (part.Mesh?.VertexCount ?? 0) < tmBatchingManager.VERTEX_LIMIT;

    public void Add(tmBatchObject part)
    {
        if (part.Mesh is not { } added || part.batchInstance == this) return;

        part.batchInstance = this;
        parts.Add(part);
        if (part.forcedBatching) forcedParts.Add(part);
        Count(part, added.VertexCount);
        Modified = orderDirty = true;
    }

    public void Remove(tmBatchObject part)
    {
        if (!parts.Remove(part)) return;

        (part.Batched, part.batchInstance) = (false, null);
        forcedParts.Remove(part);
        Count(part, 0);
        Modified = true;
    }

    /// <summary>Hands every part back to its own renderer.</summary>
    public void Clear()
    {
        while (parts is [.., var last]) Remove(last);
        Recombine();
    }

    public void Recombine()
    {
        if (orderDirty || shouldMove) SortFarToNear();
        if (parts.Count > 0) Transform.Position = Vector3.Zero;
        GatherParts();

        var combos = CollectionsMarshal.AsSpan(tempCombos);
        Mesh.Combine(combos);
        if (combos.IsEmpty) ClearMesh();
        else PostRecombine(combos);

        // An empty batch must not keep an atlas loaded.
        GetComponent<tmBatchRender>()?.Enabled = !combos.IsEmpty;
        Modified = orderDirty = false;
    }

    /// <summary>Catches up with parts that have moved. It runs at the end of every frame.</summary>
    internal virtual void FollowParts()
    {
        for (var i = 0; shouldMove && !Modified && i < batchedParts.Count; i++)
            if (PlacementOf(batchedParts[i]) != tempCombos[i].Placement) Modified = true;
    }

    /// <summary>Leaves the merged mesh to the object for good, with the parts' own renderers off, and goes.</summary>
    internal void Freeze()
    {
        foreach (var part in parts) part.batchInstance = null;
        parts.Clear();
        mesh = null;
        DestroyImmediately();
    }

    protected virtual void ShowMesh() => SceneObject.GetOrAddComponent<MeshFilter>().SharedMesh = Mesh;
    protected virtual Matrix4x4 PlacementOf(tmBatchObject part) => part.Transform.LocalToWorld * Transform.WorldToLocal;
    protected virtual void PostRecombine(ReadOnlySpan<PlacedMesh> combos) { }
    protected virtual void ClearMesh() { }

    protected override void OnCreate()
    {
        Renderer.Enabled = true;
        ShowMesh();
    }

    protected override void OnEnable() => OnActivated?.Invoke(this);
    protected override void OnDisable() => OnDisabled?.Invoke(this);

    protected override void OnDestroy()
    {
        while (parts is [.., var last]) Remove(last);
        mesh?.DestroyImmediately();
        OnDestroyEvent?.Invoke(this);
    }

    void Count(tmBatchObject part, int vertices)
    {
        vertexCount += vertices - part.CountedVertices;
        part.CountedVertices = vertices;
    }

    void GatherParts()
    {
        batchedParts.Clear();
        tempCombos.Clear();
        foreach (var part in parts)
        {
            var source = part.Mesh;
            Count(part, source.IsAlive() ? source.VertexCount : 0);
            if (part.CountedVertices == 0) continue;

            part.Batched = true;
            batchedParts.Add(part);
            tempCombos.Add(new(source!, PlacementOf(part)));
        }
    }

    /// <summary>By insertion, which keeps parts of the same depth in the order that they came in.</summary>
    void SortFarToNear()
    {
        for (var sorted = 1; sorted < parts.Count; sorted++)
            for (var i = sorted; i > 0 && parts[i].Transform.Position.Z > parts[i - 1].Transform.Position.Z; i--)
                (parts[i], parts[i - 1]) = (parts[i - 1], parts[i]);
    }
}
