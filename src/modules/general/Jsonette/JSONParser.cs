/*
 * Turns tokens into objects by recursive descent, with the requested type steering each choice.
 * ReadValue dispatches on a token, and the object and array readers call it again for their
 * contents, so depth counts the calls now open. An object becomes a typed dictionary, a record
 * filled through its public fields, or whatever a registered converter makes of a dictionary. The
 * position and depth are never rewound, so a parser serves one reading.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Jsonette;

/// <summary>One reading of one text, led by the type that is asked for.</summary>
sealed partial class JSONParser(string text)
{
    int depth;

    public object? ReadValue(Type type) => ReadValue(NextToken(), type);

    /// <summary>
    /// Takes a token already read, because the loops over arrays and dictionaries must first check
    /// it for their closing bracket. Scalars count towards the depth too.
    /// </summary>
    object? ReadValue(TOKEN token, Type type)
    {
        Json.CheckDepth(++depth);
        var value = token switch
        {
            TOKEN.CURLY_OPEN => ReadObject(type),
            TOKEN.SQUARED_OPEN => ReadArray(type),
            TOKEN.STRING => FromString(ReadString(), type),
            TOKEN.NUMBER => FromNumber(ReadWord(), type),
            TOKEN.TRUE => true,
            TOKEN.FALSE => false,
            _ => null,
        };
        depth--;
        return value;
    }

    object? ReadObject(Type type)
    {
        if (type.IsConstructedGenericType && type.IsAssignableTo(typeof(IDictionary))) return ReadDictionary(type);

        var converter = Json.JsonConverters.GetValueOrDefault(type);
        // A struct can be created without declaring a constructor. Object itself, abstract types
        // and classes lacking a parameterless constructor fall through to an untyped dictionary.
        var isRecord = type.IsValueType || (type != typeof(object) && !type.IsAbstract && HasPlainConstructor(type));
        if (isRecord && converter is null) return ReadRecord(Nullable.GetUnderlyingType(type) ?? type);

        // An object without a tag is still converted when its type is known.
        var untyped = ReadDictionary(typeof(Dictionary<string, object>));
        // A tag may already have led ReadDictionary to a converter. The IDictionary test keeps
        // that result, or a null, from being converted again.
        return converter is not null && untyped is IDictionary ? converter.Deserialize(untyped) : untyped;
    }

    object? ReadDictionary(Type type)
    {
        var (keyType, valueType) = (type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
        var entries = (IDictionary)Activator.CreateInstance(type)!;
        position++;

        for (TOKEN token; (token = NextItem()) != TOKEN.CURLY_CLOSE;)
        {
            // The end of the text reads as a null key, which also ends the loop; the whole
            // dictionary is then null.
            if (ReadValue(token, keyType) is not { } key || !TakeColon()) return null;
            if (key is not IConvertible && key.GetType() != keyType) return null;

            // Keys are converted after reading: for int keys, "1" arrives as a string and becomes
            // 1. A repeated key overwrites the earlier value.
            entries[Convert.ChangeType(key, keyType, CultureInfo.InvariantCulture)] = ReadValue(valueType);
        }

        // The non-generic indexer answers null for an absent key instead of throwing, so untagged
        // entries are returned as they are.
        return entries[JSONCustomConverter.TagKey] is string tag && Json.JsonConvertersString.TryGetValue(tag, out var converter)
            ? converter.Deserialize(entries)
            : entries;
    }

    object? ReadRecord(Type type)
    {
        // Typed as object, a struct stays in one box, which SetValue changes in place.
        var record = Activator.CreateInstance(type, nonPublic: true);

        for (TOKEN token; (token = NextItem()) != TOKEN.CURLY_CLOSE;)
        {
            if (token == TOKEN.NONE) return null;

            // NextToken leaves the opening brace unread, so the first pass of the loop only steps
            // over it.
            if (token == TOKEN.CURLY_OPEN) position++;
            else if (!ReadMember(type, record)) return null;
        }

        return record;
    }

    bool ReadMember(Type type, object? record)
    {
        var field = type.GetField(ReadString(), BindingFlags.Public | BindingFlags.Instance);
        if (!TakeColon()) return false;

        // The value of an unknown name is still read, as object, to move past it.
        var fieldType = field?.FieldType ?? typeof(object);
        // Types must match exactly, or the field keeps what the constructor gave it: "5" in quotes
        // does not set an int field. A null is likewise passed over.
        if (ReadValue(fieldType) is { } value && (value.GetType() == fieldType || fieldType == typeof(object)))
            field?.SetValue(record, value);
        return true;
    }

    object? ReadArray(Type type)
    {
        var elementType = type.GenericTypeArguments.FirstOrDefault() ?? type.GetElementType() ?? typeof(object);
        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(elementType))!;
        position++;

        for (TOKEN token; (token = NextItem()) != TOKEN.SQUARED_CLOSE;)
        {
            // Neither the end of the text nor a colon moves the position, so going on would add
            // nulls without end.
            if (token is TOKEN.NONE or TOKEN.COLON) return null;

            list.Add(ReadValue(token, elementType));
        }

        // A generic request gets the List itself. Others get an array: int[] for int[], and
        // object[] for object.
        if (type.IsGenericType) return list;

        var array = Array.CreateInstance(elementType, list.Count);
        list.CopyTo(array, 0);
        return array;
    }

    static bool HasPlainConstructor(Type type) =>
        type.GetConstructor(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance, []) is not null;

    /// <summary>
    /// A string that suits no special case is returned unchanged, even for a numeric type;
    /// ReadMember then drops it, while ReadDictionary converts it if it is a key.
    /// </summary>
    static object FromString(string value, Type type) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => Enum.Parse(type, value),
        _ when type == typeof(Guid) => Guid.Parse(value),
        TypeCode.Char when value.Length == 1 => value[0],
        TypeCode.Single when IsNonFinite(value) => float.Parse(value, CultureInfo.InvariantCulture),
        TypeCode.Double when IsNonFinite(value) => double.Parse(value, CultureInfo.InvariantCulture),
        _ => value,
    };

    /// <summary>How the writer spells the floats that JSON has no number for.</summary>
    static bool IsNonFinite(string value) => value is "NaN" or "Infinity" or "-Infinity";

    /// <summary>
    /// Enums go first because their type code is that of the underlying number. A word that does
    /// not parse gives zero, as 1.5 does for an int; an untyped number without a point is read as
    /// an int.
    /// </summary>
    static object FromNumber(string word, Type type) => type.IsEnum
        ? Enum.ToObject(type, Number<int>(word))
        : Type.GetTypeCode(type) switch
        {
            TypeCode.SByte => Number<sbyte>(word),
            TypeCode.Byte => Number<byte>(word),
            TypeCode.Int16 => Number<short>(word),
            TypeCode.UInt16 => Number<ushort>(word),
            TypeCode.Int32 => Number<int>(word),
            TypeCode.UInt32 => Number<uint>(word),
            TypeCode.Int64 => Number<long>(word),
            TypeCode.UInt64 => Number<ulong>(word),
            TypeCode.Single => Number<float>(word),
            TypeCode.Double => Number<double>(word),
            _ => word.Contains('.') ? Fraction(word) : Number<int>(word),
        };

    /// <summary>A float, or a double where a float would lose the number's size, so that the number comes back.</summary>
    static object Fraction(string word)
    {
        // 0.1 comes back as a float. 1.0e300 overflows a float and 1.0e-50 shrinks to zero in one,
        // so both come back as doubles.
        var isSingle = TryNumber<float>(word, out var single);
        var isDouble = TryNumber<double>(word, out var wide);
        return isDouble && (!isSingle || (single == 0f && wide != 0d)) ? wide : (object)single;
    }

    static T Number<T>(string word) where T : struct, INumber<T> => TryNumber<T>(word, out var value) ? value : T.Zero;

    /// <summary>A number too large for the type does not parse: the runtime would call it an infinity.</summary>
    static bool TryNumber<T>(string word, out T value) where T : struct, INumber<T>
    {
        var parsed = T.TryParse(word, CultureInfo.InvariantCulture, out value);
        // Only a word with digits can have overflowed; a spelled-out infinity has none and is
        // kept.
        if (parsed && T.IsInfinity(value) && word.Any(char.IsAsciiDigit)) (parsed, value) = (false, T.Zero);
        return parsed;
    }
}
