/*
 * Extends StaticType with calls that look up the registered object and pass a message or
 * subscriber on to it. The same class reads values out of loosely typed dictionaries, and converts
 * epoch seconds and language codes. The registry calls go through Living, which gives null for an
 * empty slot, a dead object or one of another type, so the call is then dropped silently. The
 * dictionary readers share TryFind, which reports what is missing and leaves the fallback to its
 * caller.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Modules.General;

namespace Kvor;

/// <summary>Short ways to the registry, into loosely typed dictionaries, to epoch time and to language codes.</summary>
public static class ExtensionsBase
{
    static readonly DateTime epochStart = DateTime.UnixEpoch;

    static readonly Dictionary<SystemLanguage, string> ShortCodes = new()
    {
        [SystemLanguage.Catalan] = "ES-LATAM",
        [SystemLanguage.English] = "EN",
        [SystemLanguage.French] = "FR",
        [SystemLanguage.German] = "DE",
        [SystemLanguage.Italian] = "IT",
        [SystemLanguage.Japanese] = "JA",
        [SystemLanguage.Korean] = "KO",
        [SystemLanguage.Portuguese] = "PT-EU",
        [SystemLanguage.Russian] = "RU",
        [SystemLanguage.Spanish] = "ES-EU",
        [SystemLanguage.Thai] = "TH",
        [SystemLanguage.Turkish] = "TR",
        [SystemLanguage.ChineseSimplified] = "ZN",
        [SystemLanguage.Unknown] = "PT-BR",
    };

    public static IStatic? Instance(this StaticType staticType) => StaticContainer.Get(staticType);
    public static T? Instance<T>(this StaticType staticType) where T : class => StaticContainer.Get<T>(staticType);
    /// <summary>
    /// Uses the untyped lookup, which leaves alone the call counter behind the warning of the typed
    /// one. It may therefore be asked as often as needed.
    /// </summary>
    public static bool Exists(this StaticType staticType) => staticType.Instance() is { IsEmpty: false };

    public static void Event(this StaticType staticType, Message message, params object?[] parameters) =>
        Living<ISender>(staticType)?.Event(message, parameters);

    public static void Reaction(this StaticType staticType, Message message, params object?[] parameters) =>
        Living<ISubscriber>(staticType)?.Reaction(message, parameters);

    /// <summary>
    /// Nothing is remembered for later: if the sender is not registered yet, the subscription is
    /// lost and must be made again.
    /// </summary>
    public static void AddSubscriber(this StaticType staticType, ISubscriber subscriber) =>
        Living<ISender>(staticType)?.AddSubscriber(subscriber);

    public static void RemoveSubscriber(this StaticType staticType, ISubscriber subscriber) =>
        Living<ISender>(staticType)?.RemoveSubscriber(subscriber);

    /// <summary>A value by key, else the default with a warning. An enumeration is read from its member's name.</summary>
    public static T? Extract<T>(this IDictionary<string, object?>? dictionary, string key, T? defaultValue = default)
    {
        if (!TryFind(dictionary, key, Log.Warning, out var value)) return defaultValue;
        // Comes before the type test, because the dictionary holds the member's name as a string.
        // A value that is not a string, or a name that the enumeration lacks, throws instead of
        // giving the default.
        if (typeof(T).IsEnum) return (T)Enum.Parse(typeof(T), (string)value!, ignoreCase: true);
        // A key that is present with null gives the type's own default, not defaultValue.
        if (value is null) return default;
        // Unboxing needs the exact type: a stored long 5 read as int does not match, and ends in
        // the warning and defaultValue.
        if (value is T typed) return typed;

        Log.Warning($"Can't convert '{key}' to format '{typeof(T)}', it '{value.GetType()}'");
        return defaultValue;
    }

    public static double ExtractNumber(this IDictionary<string, object?>? dictionary, string key)
    {
        if (!TryFind(dictionary, key, Log.Error, out var value)) return 0;
        // Numbers of other types are converted here, and null becomes 0. Text is read with the
        // invariant culture, so "1.5" is 1.5 on every system; unreadable text gives 0 without a
        // log entry.
        if (value is not string text) return Convert.ToDouble(value, CultureInfo.InvariantCulture);
        return double.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;
    }

    public static bool IsNullOrEmpty([NotNullWhen(false)] string? value) => string.IsNullOrEmpty(value);

    /// <summary>Seconds since the epoch, as local time.</summary>
    public static DateTime ToDateTime(this double seconds) => epochStart.AddSeconds(seconds).ToLocalTime();

    /// <inheritdoc cref="ToDateTime(double)"/>
    public static DateTime ToDateTime(this long seconds) => ToDateTime((double)seconds);

    public static double CurrentTime() => Time.UtcNow.GetTimestamp();
    /// <summary>
    /// Subtraction ignores the kind of a DateTime, so the date must be in UTC. A local one shifts
    /// the result by its offset.
    /// </summary>
    public static double GetTimestamp(this DateTime date) => (date - epochStart).TotalSeconds;

    /// <summary>
    /// A language without a short code gives its member's name in lower case, such as "polish",
    /// which ToLanguage can read back.
    /// </summary>
    public static string ToSmall(this SystemLanguage language) =>
        ShortCodes.GetValueOrDefault(language) ?? language.ToString().ToLowerInvariant();

    /// <summary>From a short code (case matters) or a member's name. Anything else gives the first language.</summary>
    public static SystemLanguage ToLanguage(this string code)
    {
        foreach (var (language, shortCode) in ShortCodes)
            if (shortCode == code) return language;
        return Enum.TryParse(code, ignoreCase: true, out SystemLanguage named) ? named : default;
    }

    public static Vector2 XZ(this Vector3 vector) => new(vector.X, vector.Z);

    public static void SetGlobalScale(Transform transform, Vector3 scale) => transform.SetGlobalScale(scale);

    public static void SetGlobalScale(Transform transform, Vector3 scale, Vector3 globalscale) =>
        transform.SetGlobalScale(scale * globalscale);

    static T? Living<T>(StaticType staticType) where T : class => staticType.Exists() ? staticType.Instance() as T : null;

    /// <summary>
    /// The caller picks how a null dictionary is reported, while a missing key is a warning for
    /// both. True means only that the key exists; its value may still be null.
    /// </summary>
    static bool TryFind(IDictionary<string, object?>? dictionary, string key, Action<string> reportNull, out object? value)
    {
        value = null;
        if (dictionary is null) reportNull($"Dictionary is null! '{key}'");
        else if (dictionary.TryGetValue(key, out value)) return true;
        else Log.Warning($"Key was not found '{key}'");
        return false;
    }
}
