using Modules.General;

namespace Vantix.Presentation;

public sealed partial class tmManager
{
    readonly Dictionary<string, WeakReference<Mesh>> meshMap = [];

    /// <summary>The source meshes that were changed in place, by instance id.</summary>
    readonly Dictionary<int, Remapped> destroyedMeshes = [];

    /// <summary>Source meshes to copy. Any other is changed in place, for the first texture that it is used with.</summary>
    public List<Mesh> keepImMemoryMeshes = [];

    /// <summary>The textures that a mesh was remapped for, and the coordinates that it had before.</summary>
    sealed record Remapped(string Names, Vector2[] UV, Vector2[] UV2);

    public static void RemapUV(Mesh mesh, tmTextureDefenition? mainTextureDef, tmTextureDefenition? lightmapTextureDef)
    {
        if (!tmSettings.Instance.rebuildMesh) return;

        if (mainTextureDef is not null) mesh.UV = Into(mainTextureDef.EffectiveRect, mesh.UV);
        if (lightmapTextureDef is not null) mesh.UV2 = Into(lightmapTextureDef.EffectiveRect, mesh.UV2);
    }

    /// <summary>The one mesh that shows these textures of their atlases in the original's shape.</summary>
    public void MeshInstance(
        Mesh original,
        ref Mesh? sharedMesh,
        tmTextureDefenition? mainTextureDef,
        tmTextureDefenition? lightmapTextureDef,
        bool makeNoLongerReadable)
    {
        var key = $"mesh|{original.InstanceId}|{mainTextureDef?.textureGuid}|{lightmapTextureDef?.textureGuid}";
        if (meshMap.TryGetValue(key, out var known) && known.TryGetTarget(out sharedMesh) && sharedMesh.IsAlive()) return;

        if (!original.IsReadable) CustomDebug.LogError($"NOT READABLE = {original.Name}");
        sharedMesh = TakeOrCopy(original, mainTextureDef?.textureName + lightmapTextureDef?.textureName);
        sharedMesh.Name = $"{original.Name}_{mainTextureDef?.textureName}";
        meshMap[key] = new(sharedMesh);
        RemapUV(sharedMesh, mainTextureDef, lightmapTextureDef);
        if (makeNoLongerReadable) sharedMesh.IsReadable = false;
    }

    static Vector2[] Into(Rect area, ReadOnlySpan<Vector2> uv) => [.. uv.ToArray().Select(point => area.Min + point * area.Size)];

    Mesh TakeOrCopy(Mesh original, string names)
    {
        if (destroyedMeshes.TryGetValue(original.InstanceId, out var earlier))
        {
            // Remapping it once more would spoil it for both users.
            CustomDebug.LogError($"duplicate : {original.Name}  {names} vs {earlier.Names}");
            var copy = original.Clone();
            copy.UV = earlier.UV;
            copy.UV2 = earlier.UV2;
            return copy;
        }

        if (keepImMemoryMeshes.Contains(original)) return original.Clone();

        destroyedMeshes[original.InstanceId] = new(names, [.. original.UV], [.. original.UV2]);
        return original;
    }
}
