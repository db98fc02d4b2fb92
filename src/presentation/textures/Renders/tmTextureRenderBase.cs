using Modules.General;

namespace Vantix.Presentation;

/// <summary>Shows a mesh with textures from atlases. Changes are marked, and take effect when the manager flushes.</summary>
public abstract partial class tmTextureRenderBase : Component, tmIRebuildable
{
    const ModifiedFlags Geometry = ModifiedFlags.ModifiedMesh | ModifiedFlags.ModifiedUV1 | ModifiedFlags.ModifiedUV2;

    Mesh? mesh;
    Material? material;
    Mesh? sharedMesh;
    Material? sharedMaterial;

    [Flags]
    public enum ModifiedFlags { None = 0, ModifiedMesh = 1, ModifiedMaterial = 2, ModifiedUV1 = 4, ModifiedUV2 = 8 }

    public ModifiedFlags modifiedFlag { get; private set; }

    /// <summary>The source, whose texture coordinates run from 0 to 1.</summary>
    public Mesh? Mesh { get => mesh; set => SetMesh(value); }

    /// <summary>The source, of which a shared copy is shown.</summary>
    public Material? Material { get => material; set => SetMaterial(value); }

    public Mesh? SharedMesh
    {
        get
        {
            if (sharedMesh.IsAlive()) return sharedMesh;

            Mark(ModifiedFlags.ModifiedMesh);
            BuildMesh();
            return sharedMesh;
        }
    }

    public Material? SharedMaterial
    {
        get
        {
            if (sharedMaterial.IsAlive()) return sharedMaterial;

            Mark(ModifiedFlags.ModifiedMaterial);
            UpdateMaterial();
            return sharedMaterial;
        }
    }

    /// <summary>An object without one gets the kind that its mesh needs.</summary>
    protected Renderer Renderer => GetComponent<Renderer>()
        ?? SceneObject.Add<Renderer>(mesh is { BoneWeights.IsEmpty: false } ? new SkinnedMeshRenderer() : new MeshRenderer());

    public virtual void SetModifiedFlag(ModifiedFlags value)
    {
        modifiedFlag = value;
        if (value != ModifiedFlags.None && IsAttached) tmManager.Instance?.Register(this);
    }

    public virtual void SetMesh(Mesh? value)
    {
        if (mesh == value) return;

        mesh = value;
        Mark(ModifiedFlags.ModifiedMesh);
    }

    public virtual void SetMaterial(Material? value)
    {
        if (material == value) return;

        material = value;
        Mark(ModifiedFlags.ModifiedMaterial);
        UpdateMaterial();
    }

    public virtual void Rebuild()
    {
        UpdateMaterial();
        BuildMesh();
    }

    /// <summary>Without a source mesh, takes the one that the object shows.</summary>
    public void Reset() => Mesh ??= SceneObject.ShownMesh;

    protected override void OnCreate() => SetModifiedFlag(Geometry | ModifiedFlags.ModifiedMaterial);

    /// <summary>The manager may have been created after us.</summary>
    protected override void OnStart()
    {
        SetModifiedFlag(modifiedFlag);
        SyncRetained();
    }

    protected void Mark(ModifiedFlags flags) => SetModifiedFlag(modifiedFlag | flags);

    protected virtual void BuildMesh()
    {
        if (!IsAttached || tmManager.Instance is not { } manager) return;

        if ((modifiedFlag & Geometry) != 0 && mesh.IsAlive() && MainTextureDefenition is { } main)
        {
            manager.MeshInstance(mesh, ref sharedMesh, main, LightmapDefenition, makeNoLongerReadable: false);
            if (Renderer is SkinnedMeshRenderer skinned) skinned.SharedMesh = sharedMesh;
            else SceneObject.GetOrAddComponent<MeshFilter>().SharedMesh = sharedMesh;
        }
        modifiedFlag &= ~Geometry;
    }

    protected virtual void UpdateMaterial()
    {
        if (!IsAttached || tmManager.Instance is null) return;

        var (main, lightmap) = (MainTexCollection, LightmapCollection);
        var isMainMissing = main is null && MainTexCollectionGUID != "";
        if (modifiedFlag.HasFlag(ModifiedFlags.ModifiedMaterial) && material.IsAlive() && !isMainMissing)
        {
            // The atlases stand in for the source's own textures, which need not stay in memory.
            material.MainTexture = null;
            material.SetLightmapTexture(null);
            Renderer.SharedMaterial = sharedMaterial = MaterialInstance(material, main, lightmap);
        }
        modifiedFlag &= ~ModifiedFlags.ModifiedMaterial;
    }

    protected virtual Material? MaterialInstance(
        Material original, tmTextureCollectionPlatform? mainCollection, tmTextureCollectionPlatform? lightmapCollection) =>
        Share(original, mainCollection, lightmapCollection, variant: "", out _);

    /// <summary>The manager's copy of a material. Renders that ask for different variants get different copies.</summary>
    protected static Material? Share(
        Material original,
        tmTextureCollectionPlatform? main,
        tmTextureCollectionPlatform? lightmap,
        string variant,
        out bool isNew)
    {
        isNew = false;
        var key = $"mat|{original.InstanceId}|{main?.collectionGuid}|{lightmap?.collectionGuid}|{variant}";
        var shared = tmManager.Instance?.GetSharedMaterial(original, main, lightmap, key, out isNew);
        if (isNew) shared!.Name = $"{original.Name}_{main?.Name}{lightmap?.Name}";
        return shared;
    }
}
