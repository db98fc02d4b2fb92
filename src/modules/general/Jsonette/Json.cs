using Modules.General;

namespace Jsonette;

/// <summary>Compact JSON from and to public fields. Malformed text generally reads as null rather than throwing.</summary>
public static class Json
{
    /// <summary>Deeper nesting, and so any cycle, is an <see cref="InvalidDataException"/>.</summary>
    public const int MaxDepth = 128;

    static readonly JSONCustomConverter[] Converters =
        [new JSONDateTimeConverter(), new JSONCurveConverter(), new JSONKeyFrameConverter()];

    public static IReadOnlyDictionary<Type, JSONCustomConverter> JsonConverters { get; } =
        Converters.ToDictionary(converter => converter.ValueType);

    public static IReadOnlyDictionary<string, JSONCustomConverter> JsonConvertersString { get; } =
        Converters.ToDictionary(converter => converter.Tag);

    /// <summary>Reads the first value of the text, and ignores what follows.</summary>
    public static object? Deserialize(string? json, Type type) => json is null ? null : new JSONParser(json).ReadValue(type);

    public static T? Deserialize<T>(string? json) => Deserialize(json, typeof(T)) switch
    {
        null when default(T) is not null => throw new InvalidDataException($"The text holds no {typeof(T).Name}."),
        var value => (T?)value,
    };

    public static string Serialize(object? obj) => JSONSerializer.Serialize(obj);

    /// <summary>Shows in the debug log what a round trip does to a value.</summary>
    public static void SerializeTest<T>(T obj)
    {
        var text = Serialize(obj);
        var copy = Deserialize<T>(text);
        var again = Serialize(copy);
        CustomDebug.Log($"{text}\n{copy} ({copy?.GetType()})\n{again}");
    }

    internal static void CheckDepth(int depth)
    {
        if (depth > MaxDepth) throw new InvalidDataException($"The value is nested more than {MaxDepth} deep, or holds itself.");
    }
}
