/*
 * Translates asset identifiers to project paths with a JSON map held in static state. The first
 * lookup fills the map through Parse, which blocks until the file is read; calling
 * RuntimeInitialize earlier moves that wait to start-up. If the file is missing or unreadable, an
 * error is logged and the map stays empty, so lookups give the empty text.
 */
using System.Diagnostics;
using Jsonette;

namespace Modules.General;

/// <summary>Project paths by asset identifier, from the content folder's "guids" file. It is read once.</summary>
public static class GUIDMapper
{
    static Dictionary<string, string?> guidMap = [];
    static bool isParse;

    public static void RuntimeInitialize() => Parse();

    /// <summary>The empty text for an unknown identifier.</summary>
    public static string GUIDToAssetPath(string guid)
    {
        Parse();
        // An entry whose value is null is treated like a missing one.
        if (guidMap.GetValueOrDefault(guid) is { } path) return path;

        CustomDebug.Log($"GUIDMapper.Log can't find path for Guid : {guid}");
        return "";
    }

    public static void Parse()
    {
        if (isParse) return;

        // Set before the read, so a failed read is not tried again at the next lookup.
        isParse = true;
        var clock = Stopwatch.StartNew();
        var path = PathUtils.GetStreamingAssetsFile("guids");
        using var file = WebRequest.Get(PathUtils.AppendWwwFilePrefix(path)).Block();

        if (file.Error is not null) CustomDebug.LogError($"GUIDMapper.Error can't find file : {path}");
        else if (TryRead(file.Text) is not { } map) Log.Error($"GUIDMapper.Error can't read file : {path}");
        else
        {
            guidMap = map;
            CustomDebug.Log($"GUIDMapper.Parse by : {clock.Elapsed.TotalMilliseconds:f10} milliseconds for {map.Count}");
        }
    }

    /// <summary>
    /// Null means text that could not be read, or a file that holds only the JSON null; Parse
    /// reports both alike.
    /// </summary>
    static Dictionary<string, string?>? TryRead(string json)
    {
        try
        {
            return Json.Deserialize<Dictionary<string, string?>>(json);
        }
        catch (SystemException)
        {
            return null;
        }
    }
}
