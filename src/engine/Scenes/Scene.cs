using System.Runtime.InteropServices;

namespace Facetra.Engine;

/// <summary>A named group of root objects that are unloaded together.</summary>
public sealed class Scene
{
    readonly List<SceneObject> roots = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }
    public bool IsLoaded { get; internal set; } = true;

    /// <summary>A live view, like <see cref="Transform.Children"/>.</summary>
    public ReadOnlySpan<SceneObject> Roots => CollectionsMarshal.AsSpan(roots);

    public override string ToString() => Name;

    internal void AddRoot(SceneObject root) => roots.Add(root);

    internal void RemoveRoot(SceneObject root)
    {
        if (roots.LastIndexOf(root) is >= 0 and var index) roots.RemoveAt(index);
    }
}
