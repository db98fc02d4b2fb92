using System.Runtime.InteropServices;

namespace Facetra.Engine;

/// <summary>The scenes that can be loaded, and those that are. Loading is always additive.</summary>
public static class Scenes
{
    static readonly Dictionary<string, Func<SceneObject>> Builders = [];
    static readonly List<Scene> Open = [new("Persistent"), new("Main")];

    public static event Action<Scene>? Loaded;
    public static event Action<Scene>? Unloaded;

    /// <summary>Home of the objects that are kept across scenes.</summary>
    public static Scene Persistent { get; } = Open[0];

    /// <summary>Home of objects that are made outside any scene's build.</summary>
    public static Scene Active { get; } = Open[1];

    public static ReadOnlySpan<Scene> All => CollectionsMarshal.AsSpan(Open);

    /// <summary>Every object that the builder makes and leaves without a parent becomes a root of the scene.</summary>
    public static void Register(string name, Func<SceneObject> build) => Builders[name] = build;

    public static Scene? Find(string name) => Open.Find(scene => scene.Name == name);

    public static Scene Create(string name)
    {
        Open.Add(new Scene(name));
        return Open[^1];
    }

    public static Scene Load(string name)
    {
        var build = Builders.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene '{name}'.", nameof(name));
        var scene = Create(name);
        try
        {
            Construction.Run(build, scene);
        }
        catch
        {
            Close(scene);
            throw;
        }
        Loaded?.Invoke(scene);
        return scene;
    }

    /// <summary>Loads at the start of the next frame.</summary>
    public static AsyncOperation LoadAsync(string name) => AsyncOperation.NextFrame(() => Load(name));

    /// <summary>Unloads at the start of the next frame.</summary>
    public static AsyncOperation UnloadAsync(Scene scene) => AsyncOperation.NextFrame(() => Unload(scene));

    /// <summary>Moves all objects of a scene into another one, and closes the emptied scene.</summary>
    public static void Merge(Scene source, Scene target)
    {
        foreach (var root in source.Roots.ToArray()) root.MoveTo(target);
        Unload(source);
    }

    public static T? FindFirst<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>Walks every scene: for setting up, not for every frame.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var scene in Open)
            foreach (var root in scene.Roots)
                if (includeInactive || root.ActiveSelf) root.Collect(found, includeInactive);
        return found;
    }

    static void Unload(Scene scene)
    {
        if (!scene.IsLoaded) return;
        if (scene == Persistent || scene == Active) throw new InvalidOperationException($"The scene '{scene}' always stays.");

        while (scene.Roots is [.., var root]) root.DestroyImmediately();
        Close(scene);
        Unloaded?.Invoke(scene);
    }

    static void Close(Scene scene)
    {
        scene.IsLoaded = false;
        Open.Remove(scene);
    }
}
