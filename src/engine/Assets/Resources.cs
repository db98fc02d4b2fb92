namespace Facetra.Engine;

/// <summary>Assets by path: first those registered in code, then the files of the content folder. Each is made once.</summary>
public static class Resources
{
    /// <summary>The kinds of file that can be loaded. A resource's path leaves the extension out.</summary>
    static readonly (string Extension, Type Type, Func<string, Asset> Read)[] FileKinds =
    [
        (MeshFile.Extension, typeof(Mesh), file => new Mesh(MeshFile.Parse(File.ReadAllBytes(file)))),
        (".png", typeof(Texture2D), file => ImageCodec.Decode(File.ReadAllBytes(file))),
        (WaveFile.Extension, typeof(AudioClip), file => new AudioClip(file)),
        (".glsl", typeof(Shader), file => new Shader(File.ReadAllText(file))),
        (".json", typeof(TextAsset), file => new TextAsset(File.ReadAllBytes(file))),
        (".txt", typeof(TextAsset), file => new TextAsset(File.ReadAllBytes(file))),
    ];

    static readonly Dictionary<string, Func<Asset>> Makers = [];
    static readonly Dictionary<string, Asset> Made = [];

    public static IReadOnlyCollection<string> RegisteredPaths => Makers.Keys;

    public static void Register(string path, Func<Asset> make)
    {
        Makers[path] = make;
        Made.Remove(path);
    }

    /// <summary>Null when there is nothing of that type at the path.</summary>
    public static T? Load<T>(string path) where T : class => Load(path, typeof(T)) as T;

    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at '{path}'.");

    public static Asset? Load(string path, Type type)
    {
        if (Makers.TryGetValue(path, out var make))
            return Keep(path, path, make) is var asset && type.IsInstanceOfType(asset) ? asset : null;

        foreach (var kind in FileKinds)
        {
            if (!kind.Type.IsAssignableTo(type)) continue;

            var file = Path.Combine(App.Folders.Content, path + kind.Extension);
            if (Made.ContainsKey(file) || File.Exists(file)) return Keep(file, path, () => kind.Read(file));
        }
        return null;
    }

    public static ResourceRequest LoadAsync(string path, Type type) => new(path, type);

    /// <summary>Destroys a loaded asset; the next load makes it anew.</summary>
    public static void Unload(Asset asset)
    {
        foreach (var (key, made) in Made)
            if (made == asset) Made.Remove(key);
        asset.DestroyImmediately();
    }

    static Asset Keep(string key, string path, Func<Asset> make)
    {
        if (Made.TryGetValue(key, out var asset) && asset.IsAlive()) return asset;

        asset = make();
        (asset.Recipe, asset.ResourcePath) = (make, path);
        if (asset.Name == "") asset.Name = Path.GetFileName(path);
        return Made[key] = asset;
    }
}
