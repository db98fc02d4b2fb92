namespace Modules.General;

/// <summary>A component that exists once. Overrides of the creation and destruction steps call the base first.</summary>
public abstract class SingletonComponent<T> : Component, ISingletonComponent where T : SingletonComponent<T>
{
    /// <summary>Made on demand, but never again once it was destroyed: in tear-down, use <see cref="InstanceIfExist"/>.</summary>
    public static T Instance => SceneSingleton<T>.GetSingleton(autoCreate: true)!;

    public static T? InstanceIfExist => SceneSingleton<T>.GetSingleton(autoCreate: false);
    public static bool HasFoundInstance => SceneSingleton<T>.HasFoundInstance();

    public virtual bool IsSingletonObject => true;

    protected override void OnCreate()
    {
        if (IsSingletonObject) SceneSingleton<T>.InternalAwake((T)this);
    }

    protected override void OnDestroy()
    {
        if (IsSingletonObject) SceneSingleton<T>.InternalDestroy();
    }
}
