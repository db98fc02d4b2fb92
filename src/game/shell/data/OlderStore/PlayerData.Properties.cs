/*
 * Binds single cached properties to the shared PlayerData, so that callers can read and write a
 * value by its path without passing the store. Cached does the forwarding, and the sealed classes
 * below it only choose the property type and the default. CachedDateTime forwards by itself,
 * because its read takes an extra argument.
 */
namespace Facetra;

public sealed partial class PlayerData
{
    /// <summary>A cached property of the one <see cref="Instance"/>.</summary>
    public abstract class Cached<T>(CachedProperty<T> property)
    {
        /// <summary>
        /// Instance is looked up at each call, so constructing a wrapper does not yet create the
        /// store.
        /// </summary>
        public T GetValue() => property.GetValue(Instance);
        /// <summary>
        /// Passes on the property's own answer, which the setters of PlayerData take as the cue to
        /// update the sound.
        /// </summary>
        public bool SetValue(T value) => property.SetValue(Instance, value);
        /// <summary>
        /// Stores the default like any other value, and drops the answer of SetValue.
        /// </summary>
        public void Reset() => SetValue(property.DefaultValue);
    }

    public sealed class CachedBoolean(string path, bool defaultValue = default)
        : Cached<bool>(new CachedBooleanProperty(path, defaultValue));

    public sealed class CachedInt32(string path, int defaultValue = default)
        : Cached<int>(new CachedInt32Property(path, defaultValue));

    public sealed class CachedUInt32(string path, uint defaultValue = default)
        : Cached<uint>(new CachedUInt32Property(path, defaultValue));

    public sealed class CachedInt64(string path, long defaultValue = default)
        : Cached<long>(new CachedInt64Property(path, defaultValue));

    public sealed class CachedUInt64(string path, ulong defaultValue = default)
        : Cached<ulong>(new CachedUInt64Property(path, defaultValue));

    public sealed class CachedSingle(string path, float defaultValue = default)
        : Cached<float>(new CachedSingleProperty(path, defaultValue));

    public sealed class CachedDouble(string path, double defaultValue = default)
        : Cached<double>(new CachedDoubleProperty(path, defaultValue));

    public sealed class CachedString(string path, string? defaultValue = default)
        : Cached<string?>(new CachedStringProperty(path, defaultValue));

    public sealed class CachedDateTime(string path, DateTime defaultValue = default)
    {
        /// <summary>
        /// Held directly, since GetValue of Cached has no place for asLocalTime.
        /// </summary>
        readonly CachedDateTimeProperty property = new(path, defaultValue);

        public DateTime GetValue(bool asLocalTime = false) => property.GetValue(Instance, asLocalTime);
        public bool SetValue(DateTime value) => property.SetValue(Instance, value);
    }
}
