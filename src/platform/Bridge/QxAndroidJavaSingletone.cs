namespace Modules.Platform;

/// <summary>The gateway, from any thread, to the class of the Java library that is named like <typeparamref name="T"/>.</summary>
public static class QxAndroidJavaSingletone<T>
{
    static string? className;
    static JavaClass? instance;

    public static JavaClass Instance => instance ??= ThreadDispatcher.CheckThreadAttach(FindClass);

    /// <summary>Chooses another name than the type's. It only counts before the first call.</summary>
    public static void RegisterClassName(string? name) => className = name;

    public static void CallStatic(string methodName, params object?[] args) =>
        ThreadDispatcher.CheckThreadAttach(() => Instance.Call(methodName, args));

    public static TResult CallStatic<TResult>(string methodName, params object?[] args) =>
        ThreadDispatcher.CheckThreadAttach(() => Instance.Call<TResult>(methodName, args));

    static JavaClass FindClass()
    {
        if (string.IsNullOrEmpty(className)) className = typeof(T).Name;
        return new JavaClass($"com.qxbridge.{className}.{className}");
    }
}
