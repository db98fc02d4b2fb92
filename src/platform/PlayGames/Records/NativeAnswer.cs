using Newtonsoft.Json;

namespace Modules.Platform.PlayGames;

/// <summary>Reads Java's JSON answers. An unreadable one counts as empty, for on Java's thread nobody would catch it.</summary>
static class NativeAnswer
{
    public static T? Read<T>(string? json) where T : class => Read<T, T>(json, record => record);

    public static TResult? Read<TRecord, TResult>(string? json, Func<TRecord, TResult?> convert) where TResult : class
    {
        if (string.IsNullOrEmpty(json)) return null;

        try
        {
            return JsonConvert.DeserializeObject<TRecord>(json) is { } record ? convert(record) : null;
        }
        catch (Exception error) when (error is JsonException or ArgumentException or OverflowException or InvalidCastException)
        {
            Log.Warning($"Play Games sent an unreadable answer: {error.Message}");
            return null;
        }
    }
}
