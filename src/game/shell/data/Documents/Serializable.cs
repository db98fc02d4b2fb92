using System.Diagnostics.CodeAnalysis;
using Modules.Vantix.Serialization;

namespace Facetra;

/// <summary>A record kept as a JSON document of its own, "name.sav". Disk trouble is logged, never thrown.</summary>
public abstract class Serializable<T> where T : Serializable<T>
{
    const string Extension = ".sav";

    /// <summary>Documents that could not be read. Each is moved aside before anything is saved in its place.</summary>
    static readonly HashSet<string> UnreadablePaths = [];

    /// <summary>Records that the player would miss and that the disk refused, by their names.</summary>
    static readonly Dictionary<string, Serializable<T>> Refused = [];

    /// <summary>Waiting for the disk is slow, so it is kept for what the player would miss.</summary>
    protected virtual bool MustOutlastPowerCut => false;

    public static bool IsExists(string? name) => TryGetPath(name, out var path) && File.Exists(path);

    /// <summary>Null when the document is missing or can't be read.</summary>
    public static T? Read(string? name)
    {
        if (!TryGetPath(name, out var path) || !File.Exists(path)) return null;

        try
        {
            using var stream = File.OpenRead(path);
            var record = (T?)new JsonDataSerializer().Deserialize(stream, typeof(T));
            return record ?? throw new InvalidDataException("It holds no record.");
        }
        catch (Exception error)
        {
            Log.Error($"The document '{path}' can't be read: {error.Message}");
            UnreadablePaths.Add(path);
            return null;
        }
    }

    public static void Delete(string? name)
    {
        if (!TryGetPath(name, out var path)) return;

        Refused.Remove(name!);
        TryChange(path, "deleted", () => Disk.Delete(path));
    }

    /// <summary>Tries again what a full disk refused: by now there may be room.</summary>
    public static void SaveRefused()
    {
        foreach (var (name, record) in Refused.ToArray()) record.Save(name);
    }

    /// <summary>Replaces the document in one step. When that fails, the answer is false and the old document stays.</summary>
    public bool Save(string? name)
    {
        if (!TryGetPath(name, out var path)) return false;

        var isSaved = TryChange(path, "saved", () => Write(path));
        if (isSaved) Refused.Remove(name!);
        else if (MustOutlastPowerCut) Refused[name!] = this;
        return isSaved;
    }

    void Write(string path)
    {
        using var document = new MemoryStream();
        new JsonDataSerializer().Serialize(document, this);
        var bytes = document.ToArray();

        if (File.Exists(path))
        {
            if (UnreadablePaths.Contains(path)) Disk.KeepAside(path);
            else if (File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes)) return;
        }

        UnreadablePaths.Remove(path);
        Disk.Replace(path, bytes, flush: MustOutlastPowerCut);
    }

    static bool TryChange(string path, string outcome, Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            Log.Error($"The document '{path}' could not be {outcome}: {error.Message}");
            return false;
        }
    }

    static bool TryGetPath(string? name, [NotNullWhen(true)] out string? path)
    {
        path = Disk.IsPlainName(name) ? IOHelper.GetAbsolutePath(name + Extension) : null;
        if (path is null) Log.Error($"'{name}' can't be the name of a document.");
        return path is not null;
    }
}
