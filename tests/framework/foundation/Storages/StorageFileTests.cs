/*
 * Checks how records are saved, wiped, shared and read again, how the registry routes an id to its
 * storage, and what the serializers write and accept. Refusals are checked from two sides: the
 * result or the disk, and the errors that TakeErrors hands back. The managers and Preferences are
 * reached through static members, so the steps within a test build on each other and their order
 * matters.
 */
using Newtonsoft.Json.Bson;
using Newtonsoft.Json.Linq;
using Vantix.IO.StorageFiles;
using Vantix.IO.Storages.InMemoryKeyValue;
using Vantix.IO.Storages.Preferences;
using Vantix.Serializers;

namespace Vantix.Tests;

public class StorageFileTests : FoundationTest
{
    static StorageFilesDataManager Records => StorageFilesDataManager.Instance;

    [EngineFact]
    public void OneRecordThatFailsDoesNotStopTheOthers()
    {
        Launch();
        _ = new StorageFileWrapper<Progress>("blocked");
        _ = new StorageFileWrapper<Progress>("free");
        // A folder under the record's file name makes that one save fail; the pause, which saves
        // the loaded records, still has to write the other.
        Directory.CreateDirectory(DataFile("blocked.bson"));
        GameLoop.SetPaused(true);

        Assert.True(File.Exists(DataFile("free.bson")));
        Assert.EndsWith("SaveAll() - storage file save error : fileId = 'blocked'", Assert.Single(TakeErrors()));
    }

    [EngineFact]
    public void WipedRecordsAreNotWrittenBackUntilTheyAreLoadedAgain()
    {
        Launch();
        Progress.Instance.Save();
        Records.UnloadAndDeleteAllFiles();
        // The instance outlives the wipe but its record no longer counts as loaded, so neither
        // this save nor the pause writes a file, and the two leave a single error.
        Progress.Instance.Save();
        GameLoop.SetPaused(true);

        Assert.Empty(Directory.GetFiles(App.Folders.Data));
        Assert.EndsWith("file not loaded : fileId = 'Progress_FileId'", Assert.Single(TakeErrors()));

        Records.LoadData(StorageFileUtils.GenerateDefaultFileDefinition<Progress>(), () => Progress.Instance);
        Progress.Instance.Save();
        Assert.True(File.Exists(DataFile("Progress_FileId.bson")));
    }

    [EngineFact]
    public void WrappersShareARecordUntilItIsReadAgainByForce()
    {
        var wrapper = new StorageFileWrapper<Progress>(new PreferencesStorageFileDefinition("key", typeof(Progress)));
        wrapper.Data!.Level = 5;
        wrapper.Save();
        // This 6 stays in memory: the preferences still hold the saved 5, and the forced load at
        // the end brings that 5 back.
        wrapper.Data.Level = 6;

        Assert.StartsWith("{\"Level\":5,", Preferences.GetString("key"));
        Assert.Same(wrapper.Data, new StorageFileWrapper<Progress>("key").Data);
        Assert.True(Records.LoadData("key", null, force: true));
        Assert.Equal(5, Records.GetData<Progress>("key")!.Level);
    }

    [EngineFact]
    public void TheRegistryRoutesByIdAndComplainsOfWhatItLacks()
    {
        var storages = StoragesManager.Instance;
        Assert.False(storages.SaveFile("a", 1));
        Assert.True(storages.RegisterFileDefinition(new InMemoryKeyValueStorageFileDefinition("a", typeof(string))));
        // The id is taken, so this definition is refused and "a" stays with the in-memory storage,
        // which is why Preferences has no such key later on.
        Assert.False(storages.RegisterFileDefinition(new PreferencesStorageFileDefinition("a", typeof(string))));
        // Registered but not yet saved: the result is null, and this is the third of the errors
        // collected below.
        Assert.Null(storages.LoadFile("a"));
        Assert.True(storages.SaveFile("a", "text"));

        Assert.Equal("text", storages.LoadFile<string>("a"));
        Assert.False(Preferences.HasKey("a"));
        Assert.Collection(TakeErrors(),
            error => Assert.Equal("Failed to save file with id = 'a' because it's not registered", error),
            error => Assert.StartsWith("Failed to register a storage file definition with id = 'a'", error),
            error => Assert.Equal("Failed to get data by key a", error));
    }

    [EngineFact]
    public void ColoursAreStoredByChannel()
    {
        var (serializer, stream, color) = (new JsonDataSerializer(), new MemoryStream(), new Color(1f, 0.5f, 0.25f, 0f));
        serializer.Serialize(stream, color);

        // These channel values are exact in binary, so both the text and the round trip can be
        // compared without a tolerance.
        Assert.Equal("""{"r":1.0,"g":0.5,"b":0.25,"a":0.0}"""u8, stream.ToArray());
        Assert.Equal(color, serializer.Deserialize(new MemoryStream(stream.ToArray()), typeof(Color)));
    }

    [EngineFact]
    public void AStoredTypeNameCanOnlyMakeAConcreteSegment()
    {
        Type[] named = [typeof(Intruder), typeof(VantixHostDataSegment), typeof(Counter)];
        var names = named.Select(type => type.AssemblyQualifiedName).Concat(["Gone, Nowhere", "[, ,=", ""]);
        // The 7 is not even an object. Of the seven entries only the Counter may come through,
        // with its Count of 4, and the others must not stop the read.
        var segments = new JArray(names.Select(name => new JObject { ["$type"] = name, ["Count"] = 4 })) { 7 };
        using (var writer = new BsonDataWriter(File.Create(DataFile("vantix_data.bson"))))
            new JObject { ["_dataSegments"] = segments }.WriteTo(writer);

        Assert.Equal(4, Assert.IsType<Counter>(Assert.Single(VantixHostData.Instance.GetDataSegments()!)).Count);
        Assert.False(Intruder.WasMade);
    }

    sealed class Intruder
    {
        /// <summary>
        /// Noted in the constructor, so that an instance made and then thrown away is caught as
        /// well.
        /// </summary>
        public Intruder() => WasMade = true;

        public static bool WasMade { get; private set; }
    }
}
