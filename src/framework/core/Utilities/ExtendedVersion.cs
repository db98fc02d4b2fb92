using System.Globalization;

namespace Modules.Vantix;

/// <summary>A dotted version of any length. Parts compare as numbers, then as they were written: 1.01 precedes 1.1.</summary>
public class ExtendedVersion : IComparable, IComparable<ExtendedVersion>, IEquatable<ExtendedVersion>, ICloneable
{
    const char VersionSeparator = '.';

    readonly string[] splitStringRepresentation;
    readonly int[] intRepresentation;

    public ExtendedVersion(params int[] versionNumbers)
    {
        if (versionNumbers is null or []) throw new ArgumentException("At least one version number must be specified!");

        intRepresentation = versionNumbers;
        splitStringRepresentation = Array.ConvertAll(versionNumbers, number => number.ToString(CultureInfo.InvariantCulture));
        if (Array.FindIndex(versionNumbers, int.IsNegative) is >= 0 and var index)
            throw Negative(nameof(versionNumbers), splitStringRepresentation[index]);
    }

    public ExtendedVersion(string version)
    {
        if (string.IsNullOrWhiteSpace(version)) throw new ArgumentException("Empty version string is not allowed!");

        splitStringRepresentation = version.Split(VersionSeparator);
        intRepresentation = Array.ConvertAll(splitStringRepresentation, ParsePart);
    }

    public string StringRepresentation => field ??= string.Join(VersionSeparator, splitStringRepresentation);

    public int CompareTo(ExtendedVersion? other)
    {
        if (other is null) return 1;

        for (var i = 0; i < Math.Min(intRepresentation.Length, other.intRepresentation.Length); i++)
        {
            var order = intRepresentation[i].CompareTo(other.intRepresentation[i]);
            if (order == 0) order = string.CompareOrdinal(splitStringRepresentation[i], other.splitStringRepresentation[i]);
            if (order != 0) return Math.Sign(order);
        }
        return intRepresentation.Length.CompareTo(other.intRepresentation.Length);
    }

    public int CompareTo(object? obj) => obj is null or ExtendedVersion
        ? CompareTo((ExtendedVersion?)obj)
        : throw new ArgumentException($"Argument must be {typeof(ExtendedVersion)} instance!");

    public bool Equals(ExtendedVersion? other) => StringRepresentation == other?.StringRepresentation;
    public override bool Equals(object? obj) => Equals(obj as ExtendedVersion);
    public override string ToString() => StringRepresentation;

    public override int GetHashCode() =>
        splitStringRepresentation.Aggregate(0, (sum, part) => unchecked(sum + part.GetHashCode()));

    /// <summary>A version of the same numbers, written plainly.</summary>
    public object Clone() => new ExtendedVersion(intRepresentation);

    public static bool operator ==(ExtendedVersion? v1, ExtendedVersion? v2) => v1?.Equals(v2) ?? v2 is null;
    public static bool operator !=(ExtendedVersion? v1, ExtendedVersion? v2) => !(v1 == v2);
    public static bool operator <(ExtendedVersion v1, ExtendedVersion? v2) => Compare(v1, v2) < 0;
    public static bool operator <=(ExtendedVersion v1, ExtendedVersion? v2) => Compare(v1, v2) <= 0;
    public static bool operator >(ExtendedVersion v1, ExtendedVersion? v2) => Compare(v2, v1) < 0;
    public static bool operator >=(ExtendedVersion v1, ExtendedVersion? v2) => Compare(v2, v1) <= 0;

    static int Compare(ExtendedVersion? v1, ExtendedVersion? v2) =>
        v1?.CompareTo(v2) ?? throw new ArgumentNullException(nameof(v1));

    static int ParsePart(string subversion)
    {
        if (!int.TryParse(subversion, CultureInfo.InvariantCulture, out var number))
            throw new ArgumentException($"Can't parse version {subversion}!");

        return number >= 0 ? number : throw Negative(nameof(subversion), subversion);
    }

    static ArgumentOutOfRangeException Negative(string parameter, string part) =>
        new(parameter, $"Negative version numbers like {part} are not allowed!");
}
