/*
 * Maps each type onto the int, float and text that Preferences can hold: a bool becomes an int,
 * while doubles, dates, enumerations and objects become text. Each setter has a getter that
 * reverses its encoding, so the two must change together. Setters leave the flush to a later Save
 * unless asked for it, whereas deletions flush at once. Numbers in text use the invariant culture,
 * so that they can be read back under another system language.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Newtonsoft.Json;

namespace Modules.General;

/// <summary>Typed values in the preferences. Players' files hold these encodings, so they must not change.</summary>
public static class CustomPrefs
{
    /// <summary>
    /// Seventeen significant digits bring back the same double: 0.1 is written as
    /// 0.10000000000000001 and parses to 0.1 again.
    /// </summary>
    public const string DOUBLE_FORMAT_SPECIFIER = "G17";
    public const string DEFAULT_STRING = "";
    public const int DEFAULT_INT_VALUE = 0;
    public const int BOOL_TRUE_INT_VALUE = 1;
    public const int BOOL_FALSE_INT_VALUE = 0;
    public const float DEFAULT_FLOAT_VALUE = 0f;
    public const double DEFAULT_DOUBLE_VALUE = 0d;

    public static readonly DateTime DEFAULT_DATE_TIME = DateTime.MinValue;

    static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static bool HasKey(string key) => Preferences.HasKey(key);
    public static int GetInt(string key, int defaultValue = DEFAULT_INT_VALUE) => Preferences.GetInt(key, defaultValue);
    public static float GetFloat(string key, float defaultValue = DEFAULT_FLOAT_VALUE) => Preferences.GetFloat(key, defaultValue);
    public static string GetString(string key, string defaultValue = DEFAULT_STRING) => Preferences.GetString(key, defaultValue);
    /// <summary>
    /// The default is encoded first and takes the same comparison as a stored number. Anything
    /// other than 1 reads as false.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue = false) => GetInt(key, Encode(defaultValue)) == BOOL_TRUE_INT_VALUE;

    /// <summary>
    /// Text that can't be parsed gives the default, just as a missing key does.
    /// </summary>
    public static double GetDouble(string key, double defaultValue = DEFAULT_DOUBLE_VALUE) =>
        double.TryParse(GetString(key), Invariant, out var value) ? value : defaultValue;

    public static DateTime GetDateTime(string key) => GetDateTime(key, DEFAULT_DATE_TIME);

    /// <summary>
    /// Only empty text gives the default; other text has to be a whole number, or long.Parse
    /// throws.
    /// </summary>
    public static DateTime GetDateTime(string key, DateTime defaultValue) =>
        GetString(key) is { Length: > 0 } text ? DateTime.FromBinary(long.Parse(text, Invariant)) : defaultValue;

    /// <summary>
    /// Values are stored by name, so a renamed member reads as the default. TryParse also accepts
    /// digits, even for a number that no member has.
    /// </summary>
    public static T GetEnumValue<T>(string key, T defaultValue = default) where T : struct, Enum =>
        Enum.TryParse(GetString(key), out T value) ? value : defaultValue;

    /// <summary>
    /// The default also replaces a null that the JSON itself yields.
    /// </summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static T? GetObjectValue<T>(string key, T? defaultValue = default) =>
        GetString(key) is { Length: > 0 } json ? ReadObject<T>(json) ?? defaultValue : defaultValue;

    public static void SetInt(string key, int value, bool isSaveImmediately = false)
    {
        Preferences.SetInt(key, value);
        if (isSaveImmediately) Save();
    }

    public static void SetFloat(string key, float value, bool isSaveImmediately = false)
    {
        Preferences.SetFloat(key, value);
        if (isSaveImmediately) Save();
    }

    public static void SetString(string key, string? value, bool isSaveImmediately = false)
    {
        Preferences.SetString(key, value);
        if (isSaveImmediately) Save();
    }

    public static void SetBool(string key, bool value, bool isSaveImmediately = false) =>
        SetInt(key, Encode(value), isSaveImmediately);

    public static void SetDouble(string key, double value, bool isSaveImmediately = false) =>
        SetString(key, value.ToString(DOUBLE_FORMAT_SPECIFIER, Invariant), isSaveImmediately);

    /// <summary>
    /// ToBinary keeps the date's kind, UTC or local, along with its ticks.
    /// </summary>
    public static void SetDateTime(string key, DateTime value, bool isSaveImmediately = false) =>
        SetString(key, value.ToBinary().ToString(Invariant), isSaveImmediately);

    public static void SetEnumValue<T>(string key, T value, bool isSaveImmediately = false) where T : struct, Enum =>
        SetString(key, value.ToString(), isSaveImmediately);

    /// <summary>
    /// Null is written as DEFAULT_STRING and not as the JSON word null.
    /// </summary>
    public static void SetObjectValue<T>(string key, T? value, bool saveImmediately = false) =>
        SetString(key, value is null ? DEFAULT_STRING : JsonConvert.SerializeObject(value), saveImmediately);

    public static void DeleteKey(string key)
    {
        Preferences.DeleteKey(key);
        Save();
    }

    public static void DeleteAll()
    {
        Preferences.DeleteAll();
        Save();
    }

    public static void Save() => Preferences.Save();

    static int Encode(bool value) => value ? BOOL_TRUE_INT_VALUE : BOOL_FALSE_INT_VALUE;

    static T? ReadObject<T>(string json)
    {
        try
        {
            // A null result returns from here; only an exception leads to the older form. If that
            // fails too, its exception reaches the caller.
            return JsonConvert.DeserializeObject<T>(json);
        }
        catch (Exception)
        {
            // Older versions stored their objects in Jsonette's form.
            return Jsonette.Json.Deserialize<T>(json);
        }
    }
}
