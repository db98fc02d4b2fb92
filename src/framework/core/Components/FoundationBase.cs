namespace Vantix;

/// <summary>The base of the one object that follows the application's lifecycle.</summary>
public abstract class FoundationBase : ComponentWrapper
{
    public const string UNIQUE_NAME = "VantixFoundation";

    static FoundationBase? _instance;

    /// <summary>The lifecycle object, if there has been one. This never creates it.</summary>
    public static FoundationBase? Instance => _instance;

    public abstract LogLevel LogLevel { get; set; }
    public virtual string InternalStoragePath => App.Folders.Data;
    public virtual string ExternalStoragePath => App.Folders.Data;

    /// <summary>The lifecycle object: the kept one, else one in a scene, else a new one that outlives the scenes.</summary>
    public static T GetFoundationInstance<T>() where T : FoundationBase, new()
    {
        if (!_instance.IsAlive()) _instance = Scenes.FindFirst<T>();
        if (_instance is null)
        {
            _instance = new T(); // Kept before it is added, because its OnCreate may ask for it.
            new SceneObject(UNIQUE_NAME).With(_instance).KeepAcrossScenes();
        }
        return (T)_instance;
    }

    /// <summary>A component under the lifecycle object; when there is none, a new one on a child of that name.</summary>
    public static T GetExtensionComponentInstance<T>(string name) where T : Component, new()
    {
        if (!_instance.IsAlive()) throw new InvalidOperationException("There is no lifecycle object yet.");
        if (_instance.GetComponentInChildren<T>() is { } existing) return existing;

        var extension = new SceneObject(name).AddComponent<T>();
        extension.Transform.SetParent(_instance.Transform);
        return extension;
    }
}
