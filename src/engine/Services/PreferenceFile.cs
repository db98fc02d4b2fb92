using System.Globalization;
using System.Text.Json;

namespace Facetra.Engine;

/// <summary>The preferences on disk, with the copy before them: <c>{ "key": { "int": 3 } }</c>.</summary>
sealed class PreferenceFile(string path)
{
    readonly string previous = path + ".previous";

    public Dictionary<string, object> Load() => TryLoad(path) ?? TryLoad(previous) ?? [];

    public bool TrySave(Dictionary<string, object> values)
    {
        try
        {
            Disk.Write(path + ".tmp", Format(values));
            if (File.Exists(path)) Disk.Move(path, previous);
            Disk.Move(path + ".tmp", path);
            return true;
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            Log.Error($"The preferences could not be saved: {error.Message}");
            Log.Guard(() => Disk.Delete(path + ".tmp")); // On a full disk, half a file only takes more room.
            return false;
        }
    }

    static Dictionary<string, object>? TryLoad(string file)
    {
        if (!File.Exists(file)) return null;

        try
        {
            return Parse(File.ReadAllBytes(file));
        }
        catch (Exception error)
        {
            Log.Warning($"The preferences in '{file}' can't be read, and are kept aside: {error.Message}");
            Log.Guard(() => Disk.KeepAside(file));
            return null;
        }
    }

    static Dictionary<string, object> Parse(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        Dictionary<string, object> values = [];
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            var typed = entry.Value.EnumerateObject().Single();
            values[entry.Name] = typed.Name switch
            {
                "int" => typed.Value.GetInt32(),
                "float" => float.Parse(typed.Value.GetString()!, CultureInfo.InvariantCulture),
                "string" => typed.Value.GetString() ?? "",
                _ => throw new JsonException($"'{typed.Name}' is no kind of value."),
            };
        }
        return values;
    }

    static byte[] Format(Dictionary<string, object> values)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new() { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                json.WriteStartObject(key);
                if (value is int whole) json.WriteNumber("int", whole);
                else if (value is float real) json.WriteString("float", real.ToString(CultureInfo.InvariantCulture)); // NaN too.
                else json.WriteString("string", (string)value);
                json.WriteEndObject();
            }
            json.WriteEndObject();
        }
        return bytes.ToArray();
    }
}
