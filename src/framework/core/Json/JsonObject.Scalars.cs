namespace Vantix.Json;

// Typed members, by key or by path. Writing by path puts an object in place of whatever else is in its way.
public partial class JsonObject
{
    public override bool OptBoolean(string key, bool defaultValue = default) =>
        Find(key) is { } node ? node.ToBoolean(defaultValue) : defaultValue;

    public bool OptBooleanFromPath(string path, bool defaultValue = default) =>
        ParsePath(path, create: false, out var key) is { } parent ? parent.OptBoolean(key, defaultValue) : defaultValue;

    public void SetBooleanToPath(string path, bool value) => ParsePath(path, create: true, out var key)!.Set(key, value);

    public override int OptInt32(string key, int defaultValue = default) =>
        Find(key) is { } node ? node.ToInt32(defaultValue) : defaultValue;

    public int OptInt32FromPath(string path, int defaultValue = default) =>
        ParsePath(path, create: false, out var key) is { } parent ? parent.OptInt32(key, defaultValue) : defaultValue;

    public void SetInt32ToPath(string path, int value) => ParsePath(path, create: true, out var key)!.Set(key, value);

    public override long OptInt64(string key, long defaultValue = default) =>
        Find(key) is { } node ? node.ToInt64(defaultValue) : defaultValue;

    public long OptInt64FromPath(string path, long defaultValue = default) =>
        ParsePath(path, create: false, out var key) is { } parent ? parent.OptInt64(key, defaultValue) : defaultValue;

    public void SetInt64ToPath(string path, long value) => ParsePath(path, create: true, out var key)!.Set(key, value);

    public override uint OptUInt32(string key, uint defaultValue = default) =>
        Find(key) is { } node ? node.ToUInt32(defaultValue) : defaultValue;

    public uint OptUInt32FromPath(string path, uint defaultValue = default) =>
        ParsePath(path, create: false, out var key) is { } parent ? parent.OptUInt32(key, defaultValue) : defaultValue;

    public void SetUInt32ToPath(string path, uint value) => ParsePath(path, create: true, out var key)!.Set(key, value);

    public override ulong OptUInt64(string key, ulong defaultValue = default) =>
        Find(key) is { } node ? node.ToUInt64(defaultValue) : defaultValue;

    public ulong OptUInt64FromPath(string path, ulong defaultValue = default) =>
        ParsePath(path, create: false, out var key) is { } parent ? parent.OptUInt64(key, defaultValue) : defaultValue;

    public void SetUInt64ToPath(string path, ulong value) => ParsePath(path, create: true, out var key)!.Set(key, value);

    public override float OptSingle(string key, float defaultValue = default) =>
        Find(key) is { } node ? node.ToSingle(defaultValue) : defaultValue;

    public float OptSingleFromPath(string path, float defaultValue = default) =>
        ParsePath(path, create: false, out var key) is { } parent ? parent.OptSingle(key, defaultValue) : defaultValue;

    public void SetSingleToPath(string path, float value) => ParsePath(path, create: true, out var key)!.Set(key, value);

    public override double OptDouble(string key, double defaultValue = default) =>
        Find(key) is { } node ? node.ToDouble(defaultValue) : defaultValue;

    public double OptDoubleFromPath(string path, double defaultValue = default) =>
        ParsePath(path, create: false, out var key) is { } parent ? parent.OptDouble(key, defaultValue) : defaultValue;

    public void SetDoubleToPath(string path, double value) => ParsePath(path, create: true, out var key)!.Set(key, value);

    public override string? OptString(string key, string? defaultValue = null) =>
        Find(key) is { } node ? node.ToString(defaultValue) : defaultValue;

    public string? OptStringFromPath(string path, string? defaultValue = null) =>
        ParsePath(path, create: false, out var key) is { } parent ? parent.OptString(key, defaultValue) : defaultValue;

    public void SetStringToPath(string path, string? value) => ParsePath(path, create: true, out var key)!.Set(key, value);
}
