/*
 * Holds the live instance and a count of awakes less destroys, separately for each T, since static
 * fields of a generic class belong to the closed type. SingletonComponent reports to InternalAwake
 * and InternalDestroy, and reads through GetSingleton, which may build an object under the root.
 */
namespace Modules.General;

/// <summary>Keeps track of the one live component of a type.</summary>
public static class SceneSingleton<T> where T : Component
{
    const string autocreateRooName = "AutoSingletons";

    static readonly Type typeT = typeof(T);
    static T? instanceT;
    static int globalInstanceCount;
    /// <summary>
    /// Set when the count falls back to zero, and never cleared: from then on GetSingleton creates
    /// nothing, though a component that awakes by itself is still taken.
    /// </summary>
    static bool destroySingletonCalled;
    static Transform? autoCreateRoot;

    public static Transform AutocreateRoot => autoCreateRoot.IsAlive() ? autoCreateRoot : autoCreateRoot = FindOrMakeRoot();

    public static bool HasFoundInstance() => instanceT.IsAlive();

    public static T? GetSingleton(bool autoCreate) =>
        instanceT.IsAlive() ? instanceT : instanceT = autoCreate && !destroySingletonCalled ? Create() : null;

    public static void InternalAwake(T instance)
    {
        // A duplicate is counted but doesn't replace the first instance.
        if (++globalInstanceCount > 1) CustomDebug.LogWarning($"More than one awake of SingletonComponent {typeT.Name}");
        else instanceT = instance;
    }

    public static void InternalDestroy()
    {
        if (globalInstanceCount <= 0) CustomDebug.LogWarning($"More than one destroy of SingletonComponent {typeT.Name}");
        else if (--globalInstanceCount == 0) (instanceT, destroySingletonCalled) = (null, true);
    }

    static T? Create()
    {
        var owner = new SceneObject(typeT.Name);
        owner.AddComponent(typeT);
        owner.Transform.SetParent(AutocreateRoot);
        CustomDebug.LogWarning($"Create singleton : {typeT.Name}");

        var created = owner.GetComponent<T>();
        if (created is null) CustomDebug.LogError($"Auto created object does not have component {typeT.Name}");
        return created;
    }

    static Transform FindOrMakeRoot()
    {
        // The cached root is per T, but the search by name lets different singleton types share
        // one object.
        if (SceneObject.Find(autocreateRooName) is { } found) return found.Transform;

        var root = new SceneObject(autocreateRooName);
        root.KeepAcrossScenes();
        return root.Transform;
    }
}
