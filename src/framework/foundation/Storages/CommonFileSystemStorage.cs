using System.Text;
using Vantix.IO.DataProviders;
using Vantix.Serializers;

namespace Vantix.IO.Storages;

/// <summary>The base of storages that keep each record in a file. <typeparamref name="T"/> is their kind of definition.</summary>
public abstract class CommonFileSystemStorage<T> : IStorage where T : class, IStorageFileDefinition
{
    public abstract string Id { get; }

    public virtual bool Exists(IStorageFileDefinition definition) =>
        RetriveFileDefinitionAndDataProvider(definition) is var (file, provider) && provider.FileExists(GetPath(file));

    public virtual bool Delete(IStorageFileDefinition definition)
    {
        if (RetriveFileDefinitionAndDataProvider(definition) is not var (file, provider)) return false;
        if (!provider.FileExists(GetPath(file))) return false;

        provider.DeleteFile(GetPath(file));
        return true;
    }

    public virtual object? Load(IStorageFileDefinition definition) =>
        RetriveFileDefinitionAndDataProvider(definition) is var (file, provider) ? Load(file, provider, GetPath(file)) : null;

    public virtual bool Save(IStorageFileDefinition definition, object? data) =>
        RetriveFileDefinitionAndDataProvider(definition) is var (file, provider) && Save(file, provider, GetPath(file), data);

    protected abstract string GetPath(T definition);
    protected abstract Type GetDataType(T definition);
    protected abstract ISerializer GetSerializer(T definition);
    protected abstract IFileSystemDataProvider? GetDataProvider(T definition);

    protected T? RetriveFileDefinition(IStorageFileDefinition definition, bool throwException) =>
        DefinitionChecks.As<T>(definition, throwException);

    protected IFileSystemDataProvider? RetriveDataProvider(T definition, bool throwException) =>
        GetDataProvider(definition) ?? DefinitionChecks.Refuse<IFileSystemDataProvider>(
            $"Failed to retruve data provider for file definition type: {definition.GetType().FullName}", throwException);

    protected (T File, IFileSystemDataProvider Provider)? RetriveFileDefinitionAndDataProvider(
        IStorageFileDefinition definition, bool throwException = false) =>
        RetriveFileDefinition(definition, throwException) is { } file && RetriveDataProvider(file, throwException) is { } provider
            ? (file, provider)
            : null;

    /// <summary>No data for a file that is missing or damaged. One that is there and can't be read stops the game.</summary>
    protected object? Load(T definition, IFileSystemDataProvider provider, string path)
    {
        try
        {
            return Read(definition, provider, path);
        }
        catch (Exception error) when (Disk.IsUnreadable(error))
        {
            throw Disk.Unreadable(path, error);
        }
        catch (InvalidDataException error) // No plain file, or larger than any: the disk's doing, told in one line.
        {
            Log.Error($"Failed to load file {path}: {error.Message}");
            return null;
        }
        catch (Exception error) // Reading raises no refusal: only a change to the disk does, once the game has stopped.
        {
            DefinitionChecks.LogFailure(
                Disk.IsFailure(error) ? $"Failed to load file {path}" : $"Failed to deserialize object from file {path}", error);
            return null;
        }
    }

    /// <summary>A failure of the disk is logged in one line, as the disk's trouble and not the program's.</summary>
    protected bool Save(T definition, IFileSystemDataProvider provider, string path, object? data)
    {
        try
        {
            return Write(definition, provider, path, data);
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            LogSaveFailure(path, error);
            return false;
        }
    }

    /// <summary>Like <see cref="Save(T, IFileSystemDataProvider, string, object?)"/>, but a failure of the disk is thrown.</summary>
    protected bool Write(T definition, IFileSystemDataProvider provider, string path, object? data)
    {
        try
        {
            // The file is touched only once all its bytes are known, so a record that can't be written spoils nothing.
            if (Serialize(GetSerializer(definition), data) is not { } bytes) return false;

            using var stream = provider.CreateFile(path);
            stream.Write(bytes);
            return true;
        }
        catch (Exception error) when (!Disk.IsFailure(error) && error is not RefusalException)
        {
            DefinitionChecks.LogFailure($"Failed to serialize object to file {path}", error);
            return false;
        }
    }

    /// <summary>The disk's reason, in one line; whoever asked for the save says that it failed.</summary>
    protected static void LogSaveFailure(string path, Exception error) =>
        SaveReport.LogFailure($"Failed to save file {path}: {error.Message}");

    /// <summary>Whether the file holds a record. Unlike a load, this does not complain; but one that can't be read stops the game.</summary>
    protected bool IsReadable(T definition, IFileSystemDataProvider provider, string path)
    {
        try
        {
            return Read(definition, provider, path) is not null;
        }
        catch (Exception error) when (Disk.IsUnreadable(error))
        {
            throw Disk.Unreadable(path, error);
        }
        catch (Exception)
        {
            return false;
        }
    }

    object? Read(T definition, IFileSystemDataProvider provider, string path)
    {
        if (!provider.FileExists(path)) return null;

        using var stream = provider.OpenFile(path);
        switch (GetSerializer(definition))
        {
            case IStreamSerializer streams:
                return streams.Deserialize(stream, GetDataType(definition));
            case IStringSerializer texts:
                return texts.Deserialize(new StreamReader(stream).ReadToEnd(), GetDataType(definition));
            case var other:
                DefinitionChecks.LogUnsupportedSerializer(other);
                return null;
        }
    }

    static byte[]? Serialize(ISerializer serializer, object? data)
    {
        switch (serializer)
        {
            case IStreamSerializer streams:
                var bytes = new MemoryStream();
                streams.Serialize(bytes, data);
                return bytes.ToArray();
            case IStringSerializer texts:
                return Encoding.UTF8.GetBytes(texts.Serialize(data));
            default:
                DefinitionChecks.LogUnsupportedSerializer(serializer);
                return null;
        }
    }
}
