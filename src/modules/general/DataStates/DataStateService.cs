/*
 * Keeps typed values in memory and turns to the preferences when Get finds none there. What was
 * read is then put into the state, which also tells the listeners. Set reaches the preferences
 * only on request, while Remove clears both. Read and Write choose the encoding by the declared
 * type and must change together, or stored values can't be read back.
 */
using Modules.Vantix.Ioc;
using Newtonsoft.Json;

namespace Modules.General;

/// <summary>A <see cref="DataState"/> in front of the preferences, where the path is the key. It never flushes them.</summary>
[InitQueueService(-667, typeof(IDataStateService))]
public class DataStateService : IInitializableService, IDataStateService
{
    static IDataStateService? instance;

    readonly DataState state = new();

    public static IDataStateService Instance => instance ??= Services.GetService<IDataStateService>() ?? RegisterNew();

    public void InitializeService(
        IServiceContainer container, Action? onCompleteCallback,
        Action<IInitializableService, InitializationStatus>? onErrorCallback)
    {
        // If the container has a service already, the static field is left alone and Instance
        // keeps or finds that one.
        if (container.GetService<IDataStateService>() is null) instance = this;
        onCompleteCallback?.Invoke();
    }

    public T? Get<T>(string path, T? defaultValue = default)
    {
        if (TryGet(path, out T? value)) return value;

        // The default is remembered too, but not written to the preferences. With nothing stored,
        // Get("a", 5) followed by Get("a", 7) answers 5 both times.
        state.Set(path, Read(path, defaultValue));
        return state.Get<T>(path);
    }

    public bool TryGet<T>(string path, out T? value) => state.TryGet(path, out value);

    public void Set<T>(string path, T value, bool writeToPrefs = false)
    {
        // Throws for a value of the wrong type, before it can overwrite the stored one.
        state.Get<T>(path);

        // Written first, so that listeners called by the state find the preferences up to date,
        // and a failed write leaves memory as it was.
        if (writeToPrefs) Write(path, value);
        state.Set(path, value);
    }

    /// <summary>
    /// Listeners on the path stay registered and are not told.
    /// </summary>
    public void Remove(string path)
    {
        Preferences.DeleteKey(path);
        state.Remove(path);
    }

    public void AddListener(string valueName, Action<object?, object?> callback) => state.AddListener(valueName, callback);
    public void RemoveListener(string valueName) => state.RemoveListener(valueName);

    static DataStateService RegisterNew()
    {
        var service = new DataStateService();

        // Under the contract's type, not the class's: the start-up queue may yet register one of its own under that.
        Services.Container.CreateService<IDataStateService>(service).BindTo<IDataStateService>().AsSingleton();
        return service;
    }

    /// <summary>
    /// The order of the cases matters. Nullable types must go to JSON before the type patterns,
    /// since an int? holding 5 would match the int case, although Write stores it as an object.
    /// Enumerations match no pattern and end in the last case.
    /// </summary>
    static T? Read<T>(string path, T? fallback) => fallback switch
    {
        _ when !CustomPrefs.HasKey(path) => fallback,
        _ when typeof(T) == typeof(string) => (T)(object)CustomPrefs.GetString(path),
        _ when !typeof(T).IsValueType || Nullable.GetUnderlyingType(typeof(T)) is not null => ReadJson(path, fallback),
        int number => (T)(object)CustomPrefs.GetInt(path, number),
        float number => (T)(object)CustomPrefs.GetFloat(path, number),
        bool flag => (T)(object)CustomPrefs.GetBool(path, flag),
        DateTime date => (T)(object)CustomPrefs.GetDateTime(path, date),
        _ => ReadJson(path, fallback),
    };

    /// <summary>
    /// An empty stored text counts as absent and gives the fallback. Malformed JSON is rethrown
    /// with the path, which the parser's own error lacks.
    /// </summary>
    static T? ReadJson<T>(string path, T? fallback)
    {
        try
        {
            return CustomPrefs.GetString(path) is { Length: > 0 } json ? JsonConvert.DeserializeObject<T>(json) : fallback;
        }
        catch (JsonException error)
        {
            throw new FormatException($"The value stored at '{path}' is not a {typeof(T).Name}.", error);
        }
    }

    /// <summary>The declared type picks the encoding, not the value's own, since only that is known when reading.</summary>
    static void Write<T>(string path, T value)
    {
        if (typeof(T) == typeof(int)) CustomPrefs.SetInt(path, (int)(object)value!);
        else if (typeof(T) == typeof(float)) CustomPrefs.SetFloat(path, (float)(object)value!);
        else if (typeof(T) == typeof(bool)) CustomPrefs.SetBool(path, (bool)(object)value!);
        else if (typeof(T) == typeof(DateTime)) CustomPrefs.SetDateTime(path, (DateTime)(object)value!);
        else if (typeof(T) == typeof(string)) CustomPrefs.SetString(path, value as string);
        else CustomPrefs.SetObjectValue(path, value);
    }
}
