/*
 * Exercises data sources over files, preferences and memory: saving, backups, deletion, failures
 * and scope folders. The constructor builds and runs a host, and the tests take their sources from
 * its storage service. Most tests go through the Save helper, then use Peek to see what is stored
 * without relying on the loaded model. File saves keep two copies, the actual one and the backup,
 * and the tests watch how a save moves text from one to the other.
 */
using Modules.Vantix;
using Modules.Vantix.Serialization;
using Modules.Vantix.Storage;

namespace Vantix.Core.Tests;

public class DataSourceTests : EngineTest
{
    class Note : DataModelSingleton<Note>
    {
        public string Text { get; set; } = "";

        public override void OnBeforeSave()
        {
            // A save can be made to fail from inside the model by giving it this text.
            if (Text == "refusing") throw new TimeoutException();
        }
    }

    class Other : DataModel;

    /// <summary>Deletes as the platform does, which fails in a folder that is missing, as it is before the first save.</summary>
    class PlatformDeletes : CommonFileSystemStorage, IFileSystemStorage
    {
        void IFileSystemStorage.DeleteFile(string path) => File.Delete(path);
    }
    /// <summary>
    /// It implements neither a text nor any other usable form, so a save that reaches it has to
    /// fail.
    /// </summary>
    class NoSerializer : ISerializer;

    /// <summary>Text only: a file source has to encode it itself.</summary>
    class TextOnly : IStringSerializer
    {
        readonly JsonDataSerializer json = new();
        public string Serialize(object? value) => json.Serialize(value);
        public object? Deserialize(string value, Type type) => json.Deserialize(value, type);
    }

    readonly IStorageService storage;

    public DataSourceTests()
    {
        var host = AppHost.CreateDefault().Build();
        // The task is not awaited; StorageRestartTests asserts that such a task has already
        // completed when it is returned.
        host.RunAsync();
        storage = host.StorageService;
    }

    static bool Save(IDataSource<Note> source, string text)
    {
        // Loading comes first because it supplies the model, even when nothing is stored yet. The
        // save then goes through the model, and its result tells whether it worked.
        source.Load();
        source.DataModel!.Text = text;
        return source.DataModel.Save();
    }

    [EngineFact]
    public void ASaveKeepsThePreviousCopyAndAFailedOneKeepsBoth()
    {
        var source = (FileSystemDataSource<Note>)storage.DataSourceFactory.CreateDefaultDataSource<Note>();
        (string?, string?) Copies() =>
            (source.Peek(DataSourceFileKind.Actual)?.Text, source.Peek(DataSourceFileKind.Backup)?.Text);

        source.Delete();
        // After the deletion no model is loaded, so a save returns false and creates no file.
        Assert.False(source.Save() || source.IsExists);
        // File.Delete throws when the folder is missing, so this passes only if the source copes
        // with that itself.
        new FileSystemDataSource<Note>(
            source.Path, new PlatformDeletes(), new JsonDataSerializer(), source.Scope, source.BackupMode).Delete();

        // The first save writes "old" as the actual copy. The second moves it to the backup and
        // writes "new".
        Assert.True(Save(source, "old") && Save(source, "new"));
        Assert.Equal(("new", "old"), Copies());

        // It shares the path and storage of the first source, so a careless failed save would
        // damage the same two files.
        var failing = new FileSystemDataSource<Note>(
            source.Path, source.Storage, new NoSerializer(), source.Scope, source.BackupMode);
        Assert.False(Save(failing, "lost"));
        Assert.StartsWith("Unsupported serializer type: ", TakeLog()[^1].Message);
        // The copies are read through the first source, since the failing one has no way to read
        // them.
        Assert.Equal(("new", "old"), Copies());

        var actual = source.GetAbsolutePath(DataSourceFileKind.Actual);
        var backup = source.GetAbsolutePath(DataSourceFileKind.Backup);
        Assert.Equal(Path.Combine(App.Folders.Data, "Roaming", "Note_bak.dat"), backup);
        // Copying onto an existing file throws, so a backup has to be cleared or replaced before
        // it is written again.
        Assert.Throws<IOException>(() => source.Storage.CopyFile(actual, backup));

        source.Delete();
        // Deleting removes the backup as well as the actual file.
        Assert.Empty(Directory.GetFiles(storage.GetScopeLocation(StorageScope.Roaming)));
    }

    /// <summary>The previous copy is kept before the file is replaced, and the file is replaced in one step.</summary>
    [EngineTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void AKillAtAnyMomentOfASaveLeavesTheFile(bool diskHasLinks)
    {
        var source = (FileSystemDataSource<Note>)storage.DataSourceFactory.CreateDefaultDataSource<Note>();
        Assert.True(Save(source, "old") && Save(source, "new"));
        var actual = source.GetAbsolutePath(DataSourceFileKind.Actual);
        var disk = new WatchedDisk { HasNoLinks = !diskHasLinks };
        List<string> leftWithout = [];
        // The handler notes any change during which the actual file is missing, the moment when a
        // kill would lose it.
        disk.Changing += change =>
        {
            if (!File.Exists(actual)) leftWithout.Add(change);
        };
        // The watched disk goes in after the first two saves, so it sees just the third, when both
        // copies already exist.
        Host.Files = disk;

        Assert.True(Save(source, "newer"));

        Assert.Empty(leftWithout);
        // With links the backup is made by linking; without them another way must give the same
        // two copies.
        Assert.Equal(diskHasLinks, disk.Changes.Contains("link Note_bak.dat"));
        Assert.Equal(("newer", "new"),
            (source.Peek(DataSourceFileKind.Actual)?.Text, source.Peek(DataSourceFileKind.Backup)?.Text));
        source.Delete();
    }

    [EngineFact]
    public void TextWithHalfASurrogatePairIsSavedAsFarAsUtf8CanHoldIt()
    {
        var defaults = (FileSystemDataSource<Note>)storage.DataSourceFactory.CreateDefaultDataSource<Note>();
        var source = new FileSystemDataSource<Note>(defaults.Path, defaults.Storage, new TextOnly(), defaults.Scope, defaults.BackupMode);

        // A lone surrogate has no UTF-8 form, so it becomes U+FFFD and the save still succeeds.
        // TextOnly gives the file source a string, which leaves the encoding to the source.
        Assert.True(Save(source, "a\ud800b"));
        Assert.Equal("a\ufffdb", source.Peek(DataSourceFileKind.Actual)?.Text);
        source.Delete();
    }

    [EngineFact]
    public void APreferenceHoldsJsonAndDamagedTextGivesANewModel()
    {
        var source = storage.DataSourceFactory.CreateDefaultKeyValueDataSource<Note>("note");
        Preferences.SetString("note", "{broken");

        // Damaged text is logged rather than thrown, and the source still gets a model. The Save
        // below relies on that, as it loads the same broken text again before setting the model's
        // text.
        source.Load();
        Assert.StartsWith("Failed to deserialize object from data by key 'note'.", TakeLog()[0].Message);

        Assert.True(Save(source, "hello"));
        Assert.Equal("""{"Text":"hello"}""", Preferences.GetString("note"));
        source.Delete();
        Assert.False(source.IsExists);
    }

    [EngineFact]
    public void AHubTriesEverySourceBeforeItFails()
    {
        var memory = new InMemoryKeyValueStorage();
        // The refusing source is added first, so "fine" can be stored only if SaveAll goes on
        // after a failure.
        foreach (var text in new[] { "refusing", "fine" })
        {
            var source = new KeyValueDataSource<Note>(text, text, memory, new BsonDataSerializer());
            storage.DataSources.Add(source);
            source.Load();
            source.DataModel!.Text = text;
        }

        var failure = Assert.Throws<AggregateException>(storage.DataSources.SaveAll);

        Assert.StartsWith("One or more exceptions occurred in method 'SaveAll'.", failure.Message);
        Assert.Equal("fine", new KeyValueDataSource<Note>("fine", memory, new BsonDataSerializer()).Peek()?.Text);
        // The source is found by its id but holds Note models, so asking for it as Other fails on
        // the cast instead of giving null.
        Assert.Throws<InvalidCastException>(() => storage.DataSources.GetDataSource<Other>("fine"));
    }

    [EngineFact]
    public void AClosedSingletonIsSavedAndLoadedAfresh()
    {
        var first = Note.Instance;
        first.Text = "kept";

        first.Close();

        // This is checked before Instance is read again, since that read gives a new object whose
        // text comes from what Close stored.
        Assert.Empty(storage.DataSources);
        Assert.NotSame(first, Note.Instance);
        Assert.Equal("kept", Note.Instance.Text);
    }

    [EngineFact]
    public void TheJavaSideAndTheEngineAgreeOnTheFolders()
    {
        // The host's service and the generic one find the folders separately and must agree, or
        // data saved through one would be missing for the other.
        foreach (var scope in new[] { StorageScope.Roaming, StorageScope.Local, StorageScope.Cache })
            Assert.Equal(new StorageServiceGeneric().GetScopeLocation(scope), storage.GetScopeLocation(scope));

        foreach (var scope in new[] { StorageScope.Undefined, (StorageScope)7 })
        {
            var error = Assert.Throws<NotImplementedException>(() => storage.GetScopeLocation(scope));
            Assert.Equal($"Unable to determine a root path for storage scope '{scope}'", error.Message);
        }
    }
}
