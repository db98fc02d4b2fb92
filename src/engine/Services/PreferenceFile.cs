using System.Globalization;
using System.Text.Json;

namespace Facetra.Engine;

/// <summary>The preferences on disk, with the copy before them: <c>{ "key": { "int": 3 } }</c>.</summary>
sealed class PreferenceFile(string path)
{
    readonly string previous = path + ".previous";

    /// <summary>What the game was given while the newest copy could not be opened; null when it got that one.</summary>
    Dictionary<string, object>? makeshift;

    /// <summary>A file that can't be opened may be whole, so it stays in place, and saving waits until it is read.</summary>
    public Dictionary<string, object> Load()
    {
        try
        {
            return ReadNewest();
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            Log.Warning($"The preferences can't be opened for now: {error.Message}");
            makeshift = ReadPreviousIfPossible();
            return Parse(Format(makeshift)); // A copy down to the boxes, which the game changes in place.
        }
    }

    /// <summary>Nothing on disk is wanted any more, read or not.</summary>
    public void Disown() => makeshift = null;

    public bool TrySave(Dictionary<string, object> values)
    {
        try
        {
            CatchUp(values);
            Disk.Write(path + ".tmp", Format(values));
            Disk.ClearWayForCopy(previous);
            if (File.Exists(path)) Disk.KeepCopy(path, previous); // So that a kill at any moment leaves the file.
            Disk.Move(path + ".tmp", path);
            SaveReport.Succeeded(path);
            return true;
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            SaveReport.LogFailure($"The preferences could not be saved: {error.Message}", LogLevel.Error);
            SaveReport.Failed(path, error, Preferences.Save);
            Log.Guard(() => Disk.Delete(path + ".tmp")); // On a full disk, half a file only takes more room.
            return false;
        }
    }

    /// <summary>Takes over from the newest copy every value that the game has not changed while it did without.</summary>
    void CatchUp(Dictionary<string, object> values)
    {
        if (makeshift is null) return;

        var newest = ReadNewest();
        foreach (var key in newest.Keys.Union(makeshift.Keys))
        {
            if (!Equals(values.GetValueOrDefault(key), makeshift.GetValueOrDefault(key))) continue;

            if (newest.TryGetValue(key, out var value)) values[key] = value;
            else values.Remove(key);
        }
        makeshift = null;
    }

    Dictionary<string, object> ReadNewest() => Read(path) ?? Read(previous) ?? [];

    Dictionary<string, object> ReadPreviousIfPossible()
    {
        try
        {
            return Read(previous) ?? [];
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            return [];
        }
    }

    /// <summary>Null for a file that is missing or damaged. One that can't be opened throws.</summary>
    static Dictionary<string, object>? Read(string file)
    {
        try
        {
            return Parse(Disk.ReadAllBytes(file));
        }
        catch (IOException error) when (Disk.IsMissing(error))
        {
            return null;
        }
        catch (Exception error) when (!Disk.IsFailure(error))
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
