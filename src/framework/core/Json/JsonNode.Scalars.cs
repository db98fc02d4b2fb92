namespace Vantix.Json;

// Typed access. The forms that take a default never fail.
public abstract partial class JsonNode
{
    public virtual bool ToBoolean() => throw Unsupported();
    public virtual bool ToBoolean(bool defaultValue) => defaultValue;
    public virtual bool OptBoolean(string key, bool defaultValue = default) => defaultValue;
    public virtual void Set(string key, bool value) => Set(key, new JsonValue(value));

    public virtual int ToInt32() => throw Unsupported();
    public virtual int ToInt32(int defaultValue) => defaultValue;
    public virtual int OptInt32(string key, int defaultValue = default) => defaultValue;
    public virtual void Set(string key, int value) => Set(key, new JsonValue(value));

    public virtual long ToInt64() => throw Unsupported();
    public virtual long ToInt64(long defaultValue) => defaultValue;
    public virtual long OptInt64(string key, long defaultValue = default) => defaultValue;
    public virtual void Set(string key, long value) => Set(key, new JsonValue(value));

    public virtual uint ToUInt32() => throw Unsupported();
    public virtual uint ToUInt32(uint defaultValue) => defaultValue;
    public virtual uint OptUInt32(string key, uint defaultValue = default) => defaultValue;
    public virtual void Set(string key, uint value) => Set(key, new JsonValue(value));

    public virtual ulong ToUInt64() => throw Unsupported();
    public virtual ulong ToUInt64(ulong defaultValue) => defaultValue;
    public virtual ulong OptUInt64(string key, ulong defaultValue = default) => defaultValue;
    public virtual void Set(string key, ulong value) => Set(key, new JsonValue(value));

    public virtual float ToSingle() => throw Unsupported();
    public virtual float ToSingle(float defaultValue) => defaultValue;
    public virtual float OptSingle(string key, float defaultValue = default) => defaultValue;
    public virtual void Set(string key, float value) => Set(key, new JsonValue(value));

    public virtual double ToDouble() => throw Unsupported();
    public virtual double ToDouble(double defaultValue) => defaultValue;
    public virtual double OptDouble(string key, double defaultValue = default) => defaultValue;
    public virtual void Set(string key, double value) => Set(key, new JsonValue(value));

    public override string? ToString() => throw Unsupported();
    public virtual string? ToString(string? defaultValue) => defaultValue;
    public virtual string? OptString(string key, string? defaultValue = null) => defaultValue;
    public virtual void Set(string key, string? value) => Set(key, new JsonValue(value));
}
