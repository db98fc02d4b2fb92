/*
 * Parses version text, which throws when malformed, and lists enumeration values from lowest to
 * highest.
 */
namespace Modules.General;

/// <summary>Shorthands for versions and enumerations.</summary>
public static class BaseExtension
{
    public static Version ToVersion(this string text) => Version.Parse(text);
    /// <summary>
    /// Enum.GetValues sorts by unsigned value, which alone would put negative members last.
    /// </summary>
    public static T[] GetEnumValues<T>() where T : struct, Enum => [.. Enum.GetValues<T>().Order()];
}
