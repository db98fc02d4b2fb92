/*
 * Writes a value as compact JSON by walking it recursively and appending to one StringBuilder.
 * Serialize makes a fresh instance for each call, so the builder and depth are not shared between
 * writings, but the enum setting is static and is. Write first lets converters replace the value,
 * then chooses between a quoted string, an array, an object and a bare word. Arrays and objects
 * call Write again for their contents.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;

namespace Jsonette;

/// <summary>One writing of one value.</summary>
public sealed class JSONSerializer
{
    readonly StringBuilder builder = new();
    int depth;

    JSONSerializer() { }

    /// <summary>Holds for the next writing only.</summary>
    public static bool SerializeEnumAsString { get; set; }

    public static string Serialize(object? obj)
    {
        try
        {
            var serializer = new JSONSerializer();
            serializer.Write(obj);
            return serializer.builder.ToString();
        }
        finally
        {
            // Reset in a finally block, so that a failed writing does not pass the setting on to
            // the next one.
            SerializeEnumAsString = false;
        }
    }

    void Write(object? value)
    {
        Json.CheckDepth(++depth);
        // Repeats because a converter's result may have a converter of its own. Converters must
        // therefore not lead back to a type already converted, or the loop does not end.
        while (value is not null && Json.JsonConverters.TryGetValue(value.GetType(), out var converter))
            value = converter.Serialize(value);

        switch (value)
        {
            // The order of the cases matters: char and the non-finite floats are primitives too,
            // and would otherwise be written as bare words.
            case string or char or Guid:
            case Enum when SerializeEnumAsString:
            // JSON has no number for these; their names, quoted, keep the rest of the text readable.
            case float.NaN or float.PositiveInfinity or float.NegativeInfinity:
            case double.NaN or double.PositiveInfinity or double.NegativeInfinity:
                WriteString(Convert.ToString(value, CultureInfo.InvariantCulture)!);
                break;
            case IList list:
                WriteArray(list);
                break;
            case IDictionary dictionary:
                WriteObject(dictionary.Keys.Cast<object>().Select(key => (key, dictionary[key])));
                break;
            // Enums and decimals are named here because IsPrimitive is false for them.
            case null or Enum or decimal:
            case not null when value.GetType().IsPrimitive:
                builder.Append(Word(value));
                break;
            default:
                WriteObject(FieldsOf(value));
                break;
        }

        depth--;
    }

    /// <summary>
    /// A float 5 becomes 5.0 and 1E+20 becomes 1.0E+20. A decimal goes through double, and keeps
    /// only the digits that a double can hold.
    /// </summary>
    static string? Word(object? value) => value switch
    {
        null => "null",
        bool flag => flag ? "true" : "false",
        Enum => Word((int)value),
        decimal number => Word((double)number),
        float single => Fraction(single.ToString("R", CultureInfo.InvariantCulture)),
        double wide => Fraction(wide.ToString("R", CultureInfo.InvariantCulture)),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture),
    };

    /// <summary>Gives a number a decimal point, without which the untyped reader would take it for an integer.</summary>
    static string Fraction(string number) => number.Contains('.')
        ? number
        : number.IndexOf('E') is >= 0 and var exponent ? number.Insert(exponent, ".0") : number + ".0";

    /// <summary>
    /// Null fields are left out, so on reading they keep whatever the record's constructor sets.
    /// </summary>
    static IEnumerable<(object Key, object? Value)> FieldsOf(object record) => record.GetType()
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Select(field => (Key: (object)field.Name, Value: field.GetValue(record)))
        .Where(member => member.Value is not null);

    void WriteArray(IList list)
    {
        builder.Append('[');
        for (var i = 0; i < list.Count; i++)
        {
            if (i > 0) builder.Append(',');
            // Null elements are written, unlike null fields, because leaving them out would shift
            // the later ones.
            Write(list[i]);
        }

        builder.Append(']');
    }

    void WriteObject(IEnumerable<(object Key, object? Value)> members)
    {
        builder.Append('{');
        foreach (var (index, (key, value)) in members.Index())
        {
            if (index > 0) builder.Append(',');
            // Keys are written as values: an int key appears unquoted, as in {1:"a"}, which
            // ReadDictionary accepts.
            Write(key);
            builder.Append(':');
            Write(value);
        }

        builder.Append('}');
    }

    void WriteString(string value)
    {
        builder.Append('"');
        foreach (var character in value)
        {
            if (Escape(character) is { } escape) builder.Append(escape);
            else builder.Append(character);
        }

        builder.Append('"');
    }

    static string? Escape(char character) => character switch
    {
        '"' => "\\\"",
        '\\' => @"\\",
        '\b' => @"\b",
        '\t' => @"\t",
        '\n' => @"\n",
        '\f' => @"\f",
        '\r' => @"\r",
        >= ' ' and <= '~' => null,
        _ => $@"\u{(int)character:x4}",
    };
}
