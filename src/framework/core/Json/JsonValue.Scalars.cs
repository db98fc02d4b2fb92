namespace Vantix.Json;

// Conversions, with a range check and in the invariant culture.
public partial class JsonValue
{
    public override bool ToBoolean() => To<bool>();
    public override bool ToBoolean(bool defaultValue) => To(defaultValue);

    public override int ToInt32() => To<int>();
    public override int ToInt32(int defaultValue) => To(defaultValue);

    public override long ToInt64() => To<long>();
    public override long ToInt64(long defaultValue) => To(defaultValue);

    public override uint ToUInt32() => To<uint>();
    public override uint ToUInt32(uint defaultValue) => To(defaultValue);

    public override ulong ToUInt64() => To<ulong>();
    public override ulong ToUInt64(ulong defaultValue) => To(defaultValue);

    public override float ToSingle() => To<float>();
    public override float ToSingle(float defaultValue) => To(defaultValue);

    public override double ToDouble() => To<double>();
    public override double ToDouble(double defaultValue) => To(defaultValue);

    public override string? ToString() => To<string>();
    public override string? ToString(string? defaultValue) => To(defaultValue);
}
