/*
 * Adds binary, XML and JSON forms to the file store. Each save method hands a writing step to
 * SaveOrDelete, which passes it to Save; each load method hands a reading step to Load, which runs
 * it on the active copy and, if that fails or is missing, on the backup. A reading step reports
 * damage by throwing, and may therefore run twice in one load. Loading into a record or a given
 * node also returns true when neither copy exists, and then leaves it untouched.
 */
using System.Xml;
using Vantix.Json;
using OnFailed = System.Action<System.Exception>;

namespace Facetra;

// In every format, saving null deletes the file.
public static partial class Storage
{
    /// <summary>
    /// The load methods read no version from the file, so records are given this instead.
    /// </summary>
    const int UnknownVersion = -1;

    /// <summary>In binary JSON: a byte for the kind and four for the count, all of them zero.</summary>
    const int EmptyObjectSize = 5;

    public static void SaveBinary(string name, IBinarySerializable? instance) => SaveOrDelete(name, instance, (record, stream) =>
    {
        // Disposing the writer flushes it and closes the stream; Save can still take the bytes, as
        // a closed MemoryStream allows ToArray.
        using var writer = new BinaryWriter(stream);
        record.Serialize(writer);
    });

    /// <summary>
    /// If the active copy fails halfway, the same instance is filled again from the backup, so
    /// Deserialize must overwrite whatever the first try left.
    /// </summary>
    public static bool LoadBinary(
        string name, IBinarySerializable instance,
        OnFailed? onFailedToLoadActive = null, OnFailed? onFailedToLoadBackup = null) =>
        Load(name, stream => instance.Deserialize(new BinaryReader(stream), UnknownVersion),
            onFailedToLoadActive, onFailedToLoadBackup);

    public static void SaveXml(string name, IXmlSerializable? instance) => SaveOrDelete(name, instance, (record, stream) =>
    {
        using var writer = XmlWriter.Create(stream);
        record.Serialize(writer);
    });

    public static bool LoadXml(
        string name, IXmlSerializable instance,
        OnFailed? onFailedToLoadActive = null, OnFailed? onFailedToLoadBackup = null) =>
        Load(name, stream => instance.Deserialize(XmlReader.Create(stream), UnknownVersion),
            onFailedToLoadActive, onFailedToLoadBackup);

    public static void SaveXmlDocument(string name, IXmlDocumentSerializable? instance) =>
        SaveOrDelete(name, instance, (record, stream) =>
        {
            var document = new XmlDocument();
            record.Serialize(document);
            document.Save(stream);
        });

    public static bool LoadXmlDocument(
        string name, IXmlDocumentSerializable instance,
        OnFailed? onFailedToLoadActive = null, OnFailed? onFailedToLoadBackup = null)
    {
        return Load(name, Read, onFailedToLoadActive, onFailedToLoadBackup);

        void Read(Stream stream)
        {
            // A new document for each copy, so nodes from a damaged active copy can't mix with the
            // backup's.
            var document = new XmlDocument();
            document.Load(XmlReader.Create(stream));
            instance.Deserialize(document);
        }
    }

    /// <summary>Every file is binary, whatever its name.</summary>
    public static IJsonFormatter GetJsonFormatter(string name, bool fallbackToBin = true) => new JsonBinaryFormatter();

    /// <summary>
    /// The file doesn't record its formatter, so one passed here must be passed to LoadJson too.
    /// </summary>
    public static void SaveJson(string name, JsonNode? node, IJsonFormatter? formatter = null) =>
        SaveOrDelete(name, node, (tree, stream) => (formatter ?? GetJsonFormatter(name)).Serialize(stream, tree));

    /// <summary>Adds the file's members to the node.</summary>
    public static bool LoadJson(
        string name, JsonNode? node, IJsonFormatter? formatter = null,
        OnFailed? onFailedToLoadActive = null, OnFailed? onFailedToLoadBackup = null)
    {
        return node is not null && Load(name, Read, onFailedToLoadActive, onFailedToLoadBackup);

        // ReadJson finishes before anything is added, so a copy that can't be parsed leaves the
        // node as it was.
        void Read(Stream stream) => node.AddRange(ReadJson(name, stream, formatter));
    }

    /// <summary>Null when no copy could be read.</summary>
    public static JsonNode? LoadJson(string name, IJsonFormatter? formatter = null)
    {
        JsonNode? node = null;
        // The result of Load is ignored because it is also true when both copies are missing; the
        // node stays null then.
        Load(name, stream => node = ReadJson(name, stream, formatter));
        return node;
    }

    /// <summary>Null is never saved, so reading it means damage.</summary>
    static JsonNode ReadJson(string name, Stream stream, IJsonFormatter? formatter)
    {
        // Throwing makes LoadCopy count this copy as corrupted, and Load goes on to the backup.
        if (IsBlanked(stream)) throw new InvalidDataException("The file holds nothing but zeros.");

        return (formatter ?? GetJsonFormatter(name)).Deserialize(stream)
            ?? throw new InvalidDataException("The file holds no value.");
    }

    /// <summary>A power cut can leave a file at its full length but all zeros, which would pass for an empty object.</summary>
    static bool IsBlanked(Stream stream)
    {
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        // Without the rewind the formatter would start at the end of the stream.
        stream.Position = 0;
        // Five zero bytes are a real empty object and pass; six or more zeros are damage.
        return bytes.Length > EmptyObjectSize && !bytes.AsSpan().ContainsAnyExcept((byte)0);
    }

    static void SaveOrDelete<T>(string name, T? content, Action<T, Stream> write) where T : class
    {
        // Removes the backup as well, or the next load would bring the old content back.
        if (content is null) Delete(name);
        else Save(name, stream => write(content, stream));
    }
}
