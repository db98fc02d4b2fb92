namespace Modules.General;

/// <summary>Settings that exist once: the resource named after the type, or else a default object.</summary>
public abstract class AssetSingleton<T> : Asset where T : AssetSingleton<T>
{
    static T? cachedInstance;

    public static string FileName => typeof(T).Name;
    public static T Instance => DoesInstanceExist ? cachedInstance! : cachedInstance = CreateDefault();
    public static bool DoesInstanceExist => cachedInstance.IsAlive() || (cachedInstance = Resources.Load<T>(FileName)).IsAlive();

    static T CreateDefault()
    {
        CustomDebug.LogWarning($"No instance of {FileName} found, using default values");
        return (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;
    }
}
