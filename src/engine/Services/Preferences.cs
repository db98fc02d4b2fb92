using System.Runtime.CompilerServices;

namespace Facetra.Engine;

/// <summary>Small values by key. They live in memory, and reach the disk on <see cref="Save"/> and at quit.</summary>
public static class Preferences
{
    static readonly Lock Gate = new();
    static bool isDirty;

    static PreferenceFile Store => field ??= new PreferenceFile(Path.Combine(App.Folders.Data, "preferences.json"));
    static Dictionary<string, object> Values => field ??= Store.Load();

    public static int GetInt(string key, int fallback = 0) => Get(key) is int value ? value : fallback;
    public static float GetFloat(string key, float fallback = 0f) => Get(key) is float value ? value : fallback;
    public static string GetString(string key, string fallback = "") => Get(key) as string ?? fallback;
    public static bool HasKey(string key) => Get(key) is not null;

    public static void SetInt(string key, int value) => SetNumber(key, value);
    public static void SetFloat(string key, float value) => SetNumber(key, value);
    public static void SetString(string key, string? value) => Set(key, value ?? "");

    public static void DeleteKey(string key)
    {
        lock (Gate) isDirty |= Values.Remove(key);
    }

    public static void DeleteAll()
    {
        lock (Gate)
        {
            Values.Clear();
            Store.Disown();
            isDirty = true;
        }
    }

    /// <summary>Writes the values if any changed. A failure is logged, and the next save tries again.</summary>
    public static void Save()
    {
        lock (Gate)
            if (isDirty) isDirty = !Store.TrySave(Values);
    }

    static object? Get(string key)
    {
        lock (Gate) return Values.GetValueOrDefault(key);
    }

    /// <summary>A number is changed inside its box, so that a counter that runs during play allocates nothing.</summary>
    static void SetNumber<T>(string key, T value) where T : struct, IEquatable<T>
    {
        lock (Gate)
        {
            var box = Values.GetValueOrDefault(key);
            if (box is not T old)
            {
                Set(key, value);
                return;
            }

            isDirty |= !value.Equals(old);
            Unsafe.Unbox<T>(box) = value;
        }
    }

    static void Set(string key, object value)
    {
        lock (Gate)
        {
            isDirty |= !value.Equals(Values.GetValueOrDefault(key));
            Values[key] = value;
        }
    }
}
