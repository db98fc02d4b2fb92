/*
 * Searches a branch of objects upward or downward, sets layers throughout it, and draws it at
 * another place. The recursive walks handle an object before its children and do not skip inactive
 * ones. Render collects the parts into two shared static lists, then hands each mesh with its
 * matrix to Draw. Because of these lists, calls of Render must not overlap.
 */
using System.Diagnostics.CodeAnalysis;

namespace Modules.General;

/// <summary>Searches and changes that reach through a branch of objects.</summary>
public static class SceneObjectExtension
{
    /// <summary>
    /// Scratch lists that Render reuses to avoid allocating on each call. They hold on to the last
    /// branch's parts until the next call clears them.
    /// </summary>
    static readonly List<SkinnedMeshRenderer> SkinnedMeshes = [];
    static readonly List<MeshFilter> MeshFilters = [];

    /// <summary>When set, <see cref="Render"/> draws every material with it.</summary>
    public static Shader? replaceShader;

    public static T? FindComponentInChildren<T>(this SceneObject? go) where T : class =>
        go?.GetComponentInChildren<T>(includeInactive: true);

    public static T? FindComponentInParent<T>(this SceneObject? go) where T : class => go?.GetComponentInParent<T>();

    /// <summary>Adds the first such component of each object of the branch, active or not.</summary>
    public static void FindComponentsInChildren<T>(this SceneObject? go, List<T> list) where T : class
    {
        if (go is null) return;

        // Only appends, so items already in the list stay, and a caller that reuses a list must
        // clear it first.
        if (go.GetComponent<T>() is { } own) list.Add(own);
        foreach (var child in go.Transform.Children) child.SceneObject.FindComponentsInChildren(list);
    }

    public static bool TryGetComponentInChildren<T>(this SceneObject go, [NotNullWhen(true)] out T? component) where T : class =>
        (component = go.GetComponentInChildren<T>()) is not null;

    /// <summary>
    /// A live component is returned without a search; otherwise the one found or added is also
    /// stored through the ref, so the next call is quick.
    /// </summary>
    public static T GetRequiredComponent<T>(this SceneObject go, [NotNull] ref T? component) where T : Component, new() =>
        component.IsAlive() ? component : component = go.GetOrAddComponent<T>();

    /// <summary>Asks the active ancestors, never the object itself.</summary>
    public static Component? GetComponentOnlyInParent(this SceneObject go, Type type)
    {
        // The nearest match wins. An inactive ancestor is passed over without ending the climb.
        for (var above = go.Transform.Parent; above is not null; above = above.Parent)
            if (above.SceneObject.ActiveInHierarchy && above.SceneObject.GetComponent(type) is { } found) return found;
        return null;
    }

    public static T? GetComponentOnlyInParent<T>(this SceneObject go) where T : class =>
        go.GetComponentOnlyInParent(typeof(T)) as T;

    /// <summary>The components of a type in all loaded scenes, active or not.</summary>
    public static List<T> GetAllObjectsInScene<T>() where T : class => Scenes.FindAll<T>(includeInactive: true);

    /// <summary>
    /// Gathers the components of every type first and then filters them, so subclasses and
    /// implementers of the type match too.
    /// </summary>
    public static List<Component> GetAllObjectsInScene(Type type) =>
        GetAllObjectsInScene<Component>().FindAll(type.IsInstanceOfType);

    public static void SetLayerRecursively(this SceneObject? go, int newLayer)
    {
        if (go is null) return;

        go.Layer = newLayer;
        foreach (var child in go.Transform.Children) child.SceneObject.SetLayerRecursively(newLayer);
    }

    public static void SetSortingLayerRecursively(this SceneObject? go, int newLayer, int? newOrder = null)
    {
        if (go is null) return;

        // Without a new order each renderer and canvas keeps its own, so the parts stay sorted
        // among themselves within the new layer.
        if (go.GetComponent<Renderer>() is { } renderer)
            (renderer.SortingLayer, renderer.SortingOrder) = (newLayer, newOrder ?? renderer.SortingOrder);
        if (go.GetComponent<Canvas>() is { } canvas)
            (canvas.SortingLayer, canvas.SortingOrder) = (newLayer, newOrder ?? canvas.SortingOrder);

        foreach (var child in go.Transform.Children) child.SceneObject.SetSortingLayerRecursively(newLayer, newOrder);
    }

    /// <summary>Draws the meshes of a branch at once, somewhere else than where it stands. Skinned ones are not posed.</summary>
    public static void Render(this SceneObject go, Vector3 position, Quaternion rotation, Vector3? scale = null)
    {
        SkinnedMeshes.Clear();
        go.FindComponentsInChildren(SkinnedMeshes);
        foreach (var part in SkinnedMeshes) Draw(part.SharedMesh, part.SharedMaterial, Place(part.Transform));

        MeshFilters.Clear();
        go.FindComponentsInChildren(MeshFilters);
        // A mesh filter has no material, so it comes from the renderer on the same object; without
        // one the material is null, which Draw checks for.
        foreach (var part in MeshFilters)
            Draw(part.SharedMesh, part.GetComponent<Renderer>()?.SharedMaterial, Place(part.Transform));

        // The product applies from left to right: scale, then rotation, then translation. A
        // swapped order would scale or turn the translation as well.
        Matrix4x4 Place(Transform part) =>
            Matrix4x4.CreateScale((scale ?? Vector3.One) * part.WorldScale)
            * Matrix4x4.CreateFromQuaternion(rotation * part.Rotation)
            * Matrix4x4.CreateTranslation(position + part.Position - go.Transform.Position);
    }

    static void Draw(Mesh? mesh, Material? material, in Matrix4x4 placement)
    {
        if (!mesh.IsAlive() || !material.IsAlive()) return;

        // The material is shared with other objects, so its own shader is remembered before the
        // swap and put back right after the draw; otherwise they would keep the replacement.
        var ownShader = material.Shader;
        material.Shader = replaceShader ?? ownShader;
        Graphics.DrawNow(mesh, placement, material);
        material.Shader = ownShader;
    }
}
