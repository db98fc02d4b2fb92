using System.Diagnostics.CodeAnalysis;
using Modules.Vantix.Serialization;

namespace Facetra;

/// <summary>
/// A record kept as a JSON document of its own, "name.sav". Disk trouble is logged, never thrown, but for a document that
/// is there and can't be read: that stops the game, which leaves it as it is.
/// </summary>
public abstract class Serializable<T> where T : Serializable<T>
{
    const string Extension = ".sav";

    /// <summary>Documents that were read and are damaged. Each is moved aside before anything is saved in its place.</summary>
    static readonly HashSet<string> DamagedPaths = [];

    /// <summary>Records that the player would miss and that the disk refused, by their names.</summary>
    static readonly Dictionary<string, Serializable<T>> Refused = [];

    /// <summary>Waiting for the disk is slow, so it is kept for what the player would miss.</summary>
    protected virtual bool MustOutlastPowerCut => false;

    public static bool IsExists(string? name) => TryGetPath(name, out var path) && File.Exists(path);

    /// <summary>Null when the document is missing or damaged.</summary>
    /// <exception cref="RefusalException">The document is there, and can't be read.</exception>
    public static T? Read(string? name)
    {
        if (!TryGetPath(name, out var path) || !File.Exists(path)) return null;

        byte[] bytes;
        try
        {
            bytes = Disk.ReadAllBytes(path);
        }
        catch (Exception error) when (Disk.IsMissing(error))
        {
            return null;
        }
        catch (Exception error) when (Disk.IsUnreadable(error))
        {
            throw Disk.Unreadable(path, error);
        }
        catch (InvalidDataException error)
        {
            return Damaged(path, error);
        }

        try
        {
            var record = (T?)new JsonDataSerializer().Deserialize(new MemoryStream(bytes), typeof(T));
            return record ?? throw new InvalidDataException("It holds no record.");
        }
        catch (Exception error)
        {
            return Damaged(path, error);
        }
    }

    static T? Damaged(string path, Exception error)
    {
        Log.Error($"The document '{path}' can't be read: {error.Message}");
        DamagedPaths.Add(path);
        return null;
    }

    public static void Delete(string? name)
    {
        if (!TryGetPath(name, out var path)) return;

        if (Refused.Remove(name!)) SaveReport.Succeeded(path); // Nothing is left to save.
        TryChange(path, "deleted", () => Disk.Delete(path));
    }

    /// <summary>
    /// Has the serializer learn a record's shape on a thread of its own, long before the first save: learning it then, and
    /// the writer's own first start, cost the frame that starts a match some 10 ms. A fault here costs only that time,
    /// since the save itself tells it.
    /// </summary>
    public static void LearnShape(T blank) => Task.Run(() =>
    {
        try
        {
            new JsonDataSerializer().Serialize(Stream.Null, blank);
        }
        catch (Exception)
        {
            // Learnt at the first save instead.
        }
    });

    static bool isSavingRefused;

    /// <summary>Tries again what a full disk refused: by now there may be room.</summary>
    public static void SaveRefused()
    {
        if (isSavingRefused) return;

        isSavingRefused = true;
        try
        {
            foreach (var (name, record) in Refused.ToArray()) record.Save(name);
        }
        finally
        {
            isSavingRefused = false;
        }
    }

    /// <summary>
    /// Replaces the document in one step. When that fails, the answer is false and the old document stays; one that the
    /// player would miss is tried again at the next save that gets through, at each pause, and every few seconds.
    /// </summary>
    public bool Save(string? name)
    {
        if (!TryGetPath(name, out var path)) return false;

        var failure = TryChange(path, "saved", () => Write(path));
        if (failure is not null)
        {
            if (MustOutlastPowerCut) Refused[name!] = this;
            SaveReport.Failed(path, failure, MustOutlastPowerCut ? SaveRefused : null);
            return false;
        }

        Refused.Remove(name!);
        SaveReport.Succeeded(path);
        SaveRefused();
        return true;
    }

    void Write(string path)
    {
        using var document = new MemoryStream();
        new JsonDataSerializer().Serialize(document, this);
        var bytes = document.ToArray();

        if (File.Exists(path))
        {
            if (DamagedPaths.Contains(path) || ReadIfPlain(path) is not { } old) Disk.KeepAside(path);
            else if (old.AsSpan().SequenceEqual(bytes)) return;
        }

        DamagedPaths.Remove(path);
        Disk.Replace(path, bytes, flush: MustOutlastPowerCut);
    }

    /// <summary>
    /// What the document holds, or null when it is no plain file or larger than any of the game's. One that can't be read
    /// is left alone, as in a load.
    /// </summary>
    static byte[]? ReadIfPlain(string path)
    {
        try
        {
            return Disk.ReadAllBytes(path);
        }
        catch (Exception error) when (Disk.IsUnreadable(error))
        {
            throw Disk.Unreadable(path, error);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>Null when the change is made, else the failure, which is logged.</summary>
    static Exception? TryChange(string path, string outcome, Action change)
    {
        try
        {
            change();
            return null;
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            SaveReport.LogFailure($"The document '{path}' could not be {outcome}: {error.Message}", LogLevel.Error);
            return error;
        }
    }

    static bool TryGetPath(string? name, [NotNullWhen(true)] out string? path)
    {
        path = Disk.IsPlainName(name) ? IOHelper.GetAbsolutePath(name + Extension) : null;
        if (path is null) Log.Error($"'{name}' can't be the name of a document.");
        return path is not null;
    }
}
