namespace Facetra.Engine;

/// <summary>A recipe for a branch of objects. Each instance is built and wired whole, and only then woken.</summary>
public sealed class Template(Func<SceneObject> build) : Asset
{
    public static void Register(string path, Func<SceneObject> build) => Resources.Register(path, () => new Template(build));

    public static Template Load(string path) => Resources.Require<Template>(path);

    /// <summary>A new instance, placed relative to its parent.</summary>
    public SceneObject Instantiate(Transform? parent = null) => Construction.Run(() =>
    {
        var root = build();
        root.Origin = this;
        root.Transform.SetParent(parent, keepWorldPlacement: false);
        return root;
    });

    /// <summary>A new instance, by the component on its root.</summary>
    public T Instantiate<T>(Transform? parent = null) where T : class
    {
        var root = Instantiate(parent);
        if (root.GetComponent<T>() is { } component) return component;

        root.DestroyImmediately();
        throw new InvalidOperationException($"The template '{Name}' has no {typeof(T).Name} on its root.");
    }
}
