/*
 * Forwards each call unchanged to Json, so null text, the depth limit and exceptions behave as
 * they do there.
 */
namespace Jsonette;

/// <summary><see cref="Json"/> under the customary names.</summary>
public static class JsonConvert
{
    public static string SerializeObject(object? obj) => Json.Serialize(obj);
    public static object? DeserializeObject(string? json, Type type) => Json.Deserialize(json, type);
    public static T? DeserializeObject<T>(string? json) => Json.Deserialize<T>(json);
}
