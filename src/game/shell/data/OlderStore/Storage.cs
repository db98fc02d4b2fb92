using static Facetra.StorageScope;

namespace Facetra;

/// <summary>A small file store that writes through a temporary copy and keeps the copy before as a backup.</summary>
public static partial class Storage
{
    enum Outcome { Missing, Loaded, Corrupted }

    public static string GetFileName(string name, StorageScope scope)
    {
        var suffix = scope switch
        {
            Active => "",
            Backup => "_old",
            Temp => "_tmp",
            _ => throw new NotSupportedException($"StorageScope '{scope}' is not supported."),
        };
        return name.Insert(name.Length - Path.GetExtension(name).Length, suffix);
    }

    public static string GetFilePath(string name, StorageScope scope) => IOHelper.GetAbsolutePath(GetFileName(name, scope));

    public static bool FileExists(string name) => FileExists(name, Active) || FileExists(name, Backup);

    public static bool FileExists(string name, StorageScope scope) => File.Exists(GetFilePath(name, scope));

    public static void Copy(string src, string dst, bool overwrite)
    {
        Copy(src, Active, dst, Active, overwrite);
        if (FileExists(src, Backup)) Copy(src, Backup, dst, Backup, overwrite: true);
        else Delete(dst, Backup);
    }

    public static void Copy(string src, StorageScope srcScope, string dst, StorageScope dstScope, bool overwrite)
    {
        var (from, to) = (GetFilePath(src, srcScope), GetFilePath(dst, dstScope));
        if (overwrite) Disk.Replace(to, Disk.ReadAllBytes(from));
        else IOHelper.DefaultDataProvider.CopyFile(from, to);
    }

    /// <summary>Throws when the source has no active copy, or the destination has one.</summary>
    public static void Move(string src, string dst)
    {
        IOHelper.DefaultDataProvider.MoveFile(GetFilePath(src, Active), GetFilePath(dst, Active));
        if (!Move(src, Backup, dst, Backup, overwrite: true)) Delete(dst, Backup);
    }

    /// <summary>False when there is nothing to move, or it may not replace what is there.</summary>
    public static bool Move(string src, StorageScope srcScope, string dst, StorageScope dstScope, bool overwrite)
    {
        if (!FileExists(src, srcScope) || (!overwrite && FileExists(dst, dstScope))) return false;

        Disk.Move(GetFilePath(src, srcScope), GetFilePath(dst, dstScope));
        return true;
    }

    public static void Delete(string name)
    {
        Delete(name, Active);
        Delete(name, Backup);
    }

    public static void Delete(string name, StorageScope scope) => Disk.Delete(GetFilePath(name, scope));

    /// <summary>The active copy becomes the backup, and the temporary copy becomes active.</summary>
    public static void Activate(string name)
    {
        Move(name, Active, name, Backup, overwrite: true);
        Move(name, Temp, name, Active, overwrite: true);
    }

    /// <summary>When the action throws, the earlier copies stay as they are.</summary>
    public static void Save(string name, Action<Stream> action)
    {
        // Not straight into the file's stream: a writer closes its stream when it fails too, which would activate half a file.
        using var content = new MemoryStream();
        action(content);

        using var file = StorageFileStream.Create(name);
        file.Write(content.ToArray());
    }

    /// <summary>Reads the active copy, or else the backup. False when there is a damaged copy and no sound one.</summary>
    public static bool Load(
        string name, Action<Stream> action,
        Action<Exception>? onFailedToLoadActive = null, Action<Exception>? onFailedToLoadBackup = null)
    {
        var active = LoadCopy(name, Active, action, onFailedToLoadActive);
        if (active == Outcome.Loaded) return true;

        var backup = LoadCopy(name, Backup, action, onFailedToLoadBackup);
        return backup == Outcome.Loaded || (active, backup) is (Outcome.Missing, Outcome.Missing);
    }

    static Outcome LoadCopy(string name, StorageScope scope, Action<Stream> action, Action<Exception>? onFailed)
    {
        if (!FileExists(name, scope)) return Outcome.Missing;

        try
        {
            using (var stream = StorageFileStream.Open(name, scope)) action(stream);
            Log.Info($"File '{name}' is loaded");
            return Outcome.Loaded;
        }
        catch (Exception error) when (error is not NotSupportedException)
        {
            Log.Error($"File '{name}' is corrupted. Take a look to the next message for more information");
            Log.Exception(error);
            onFailed?.Invoke(error);
            return Outcome.Corrupted;
        }
    }
}
