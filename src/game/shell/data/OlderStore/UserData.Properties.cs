/*
 * Gives typed access to single values in a UserData record's JSON and keeps the last value read,
 * so that repeated reads skip the path lookup. A property object lives outside the record and is
 * handed one with each call. GetValue reads through the cache; SetValue changes the record's Data
 * in memory and marks the record dirty, leaving the file to UserData.Save. The sealed classes
 * supply the reader and writer for their type, except the date class, which wraps a 64-bit
 * property.
 */
using Vantix.Json;

namespace Facetra;

public partial class UserData
{
    /// <summary>A typed value at a path of a record's data. It is looked up once for each load of the record.</summary>
    public abstract class CachedProperty<T>(
        string path, T defaultValue, Func<JsonObject, string, T, T> read, Action<JsonObject, string, T> write)
    {
        /// <summary>
        /// The Data object that the cached value came from, null before the first read. Load puts a
        /// new object into Data, and that alone makes the cache stale: a value changed directly in
        /// the same Data goes unnoticed here.
        /// </summary>
        JsonObject? cachedFrom;
        T cache = defaultValue;

        public T DefaultValue { get; } = defaultValue;

        public T GetValue(UserData record)
        {
            // Compares identity, not content. There is room for one record, so a property that
            // serves two records in turn reads the path again at each switch.
            if (!ReferenceEquals(cachedFrom, record.Data))
                (cachedFrom, cache) = (record.Data, read(record.Data, path, DefaultValue));
            return cache;
        }

        /// <summary>Whether that changed it.</summary>
        public bool SetValue(UserData record, T value)
        {
            // GetValue runs first so that the cache belongs to this record before it is
            // overwritten below. A value equal to the current one, even if that is only the
            // default, is neither written nor marks the record dirty.
            if (EqualityComparer<T>.Default.Equals(GetValue(record), value)) return false;

            write(record.Data, path, cache = value);
            record.SetDirty();
            return true;
        }
    }

    public sealed class CachedBooleanProperty(string path, bool defaultValue = default) : CachedProperty<bool>(
        path, defaultValue,
        (data, at, fallback) => data.OptBooleanFromPath(at, fallback), (data, at, value) => data.SetBooleanToPath(at, value));

    public sealed class CachedInt32Property(string path, int defaultValue = default) : CachedProperty<int>(
        path, defaultValue,
        (data, at, fallback) => data.OptInt32FromPath(at, fallback), (data, at, value) => data.SetInt32ToPath(at, value));

    public sealed class CachedUInt32Property(string path, uint defaultValue = default) : CachedProperty<uint>(
        path, defaultValue,
        (data, at, fallback) => data.OptUInt32FromPath(at, fallback), (data, at, value) => data.SetUInt32ToPath(at, value));

    public sealed class CachedInt64Property(string path, long defaultValue = default) : CachedProperty<long>(
        path, defaultValue,
        (data, at, fallback) => data.OptInt64FromPath(at, fallback), (data, at, value) => data.SetInt64ToPath(at, value));

    public sealed class CachedUInt64Property(string path, ulong defaultValue = default) : CachedProperty<ulong>(
        path, defaultValue,
        (data, at, fallback) => data.OptUInt64FromPath(at, fallback), (data, at, value) => data.SetUInt64ToPath(at, value));

    public sealed class CachedSingleProperty(string path, float defaultValue = default) : CachedProperty<float>(
        path, defaultValue,
        (data, at, fallback) => data.OptSingleFromPath(at, fallback), (data, at, value) => data.SetSingleToPath(at, value));

    public sealed class CachedDoubleProperty(string path, double defaultValue = default) : CachedProperty<double>(
        path, defaultValue,
        (data, at, fallback) => data.OptDoubleFromPath(at, fallback), (data, at, value) => data.SetDoubleToPath(at, value));

    public sealed class CachedStringProperty(string path, string? defaultValue = default) : CachedProperty<string?>(
        path, defaultValue,
        (data, at, fallback) => data.OptStringFromPath(at, fallback), (data, at, value) => data.SetStringToPath(at, value));

    /// <summary>A moment, stored as its UTC ticks.</summary>
    public sealed class CachedDateTimeProperty(string path, DateTime defaultValue = default)
    {
        readonly CachedInt64Property ticks = new(path, defaultValue.ToUniversalTime().Ticks);

        public DateTime GetValue(UserData record, bool asLocalTime = false)
        {
            // In a UTC+2 zone, 14:00 local time is stored as the ticks of 12:00 UTC; marking them
            // as UTC here lets ToLocalTime give 14:00 back.
            var utc = new DateTime(ticks.GetValue(record), DateTimeKind.Utc);
            return asLocalTime ? utc.ToLocalTime() : utc;
        }

        /// <summary>
        /// Only UTC ticks are compared, so the same moment given once as local time and once as UTC
        /// counts as no change.
        /// </summary>
        public bool SetValue(UserData record, DateTime value) => ticks.SetValue(record, value.ToUniversalTime().Ticks);
    }
}
