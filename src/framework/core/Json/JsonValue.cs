using System.Globalization;

namespace Vantix.Json;

/// <summary>A Boolean, a number or a text, convertible to any of the others.</summary>
public partial class JsonValue : JsonNode
{
    const NumberStyles FloatStyle = NumberStyles.Float | NumberStyles.AllowThousands;

    readonly object? _value;

    public JsonValue() { }
    public JsonValue(bool value) => (_value, ValueTypeCode) = (value, TypeCode.Boolean);
    public JsonValue(int value) => (_value, ValueTypeCode) = (value, TypeCode.Int32);
    public JsonValue(uint value) => (_value, ValueTypeCode) = (value, TypeCode.UInt32);
    public JsonValue(long value) => (_value, ValueTypeCode) = (value, TypeCode.Int64);
    public JsonValue(ulong value) => (_value, ValueTypeCode) = (value, TypeCode.UInt64);
    public JsonValue(float value) => (_value, ValueTypeCode) = (value, TypeCode.Single);
    public JsonValue(double value) => (_value, ValueTypeCode) = (value, TypeCode.Double);
    public JsonValue(string? value) => (_value, ValueTypeCode) = (value, TypeCode.String);

    public TypeCode ValueTypeCode { get; }

    public override JsonNodeType NodeType => ValueTypeCode switch
    {
        TypeCode.Boolean => JsonNodeType.Boolean,
        >= TypeCode.Int32 and <= TypeCode.Double => JsonNodeType.Numeric,
        _ => JsonNodeType.String,
    };

    static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>Reads the narrowest integer that fits, else a float, else a Boolean, else keeps the text.</summary>
    public static JsonValue Parse(string? text)
    {
        if (text is null) return new();
        if (int.TryParse(text, Invariant, out var int32)) return new(int32);
        if (uint.TryParse(text, Invariant, out var uint32)) return new(uint32);
        if (long.TryParse(text, Invariant, out var int64)) return new(int64);
        if (ulong.TryParse(text, Invariant, out var uint64)) return new(uint64);

        return LooksLikeInteger(text) ? throw new FormatException("The integer does not fit in 64 bits.") : ParseFloat(text);
    }

    public static JsonValue ParseFloat(string text)
    {
        if (!float.TryParse(text, FloatStyle, Invariant, out var single))
            return bool.TryParse(text, out var boolean) ? new(boolean) : new(text);

        if (!Overflowed(text, single)) return new(single);

        var wide = double.Parse(text, FloatStyle, Invariant);
        return Overflowed(text, wide) ? throw new FormatException("The number does not fit in 64 bits.") : new(wide);
    }

    static bool LooksLikeInteger(string text)
    {
        var digits = text.AsSpan().Trim();
        if (digits is ['+' or '-', .. var rest]) digits = rest;
        return !digits.IsEmpty && !digits.ContainsAnyExceptInRange('0', '9');
    }

    /// <summary>The runtime turns a number that is too large into an infinity, where an error is wanted.</summary>
    static bool Overflowed(object source, object result) =>
        IsInfinity(result) && (source is string text ? text.Any(char.IsAsciiDigit) : !IsInfinity(source));

    static bool IsInfinity(object number) =>
        number is float.PositiveInfinity or float.NegativeInfinity or double.PositiveInfinity or double.NegativeInfinity;

    T? To<T>()
    {
        if (ValueTypeCode == Type.GetTypeCode(typeof(T))) return (T?)_value;
        if (ValueTypeCode == TypeCode.Empty) throw new InvalidCastException("The JSON value is empty.");
        if (_value is null) throw new FormatException("The JSON value holds no text.");

        var result = Convert.ChangeType(_value, typeof(T), Invariant);
        return Overflowed(_value, result) ? throw new OverflowException() : (T)result;
    }

    T? To<T>(T? defaultValue)
    {
        try
        {
            return To<T>();
        }
        catch (Exception error) when (error is InvalidCastException or FormatException or OverflowException)
        {
            return defaultValue;
        }
    }
}
