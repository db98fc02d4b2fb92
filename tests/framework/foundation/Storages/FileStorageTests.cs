/*
 * Checks that the file storage never loses the last good record, whatever befalls the disk or the
 * copies on it. A record lives in a.bson, with the previous one in a_bak.bson when the backup mode
 * asks for it. Tests first save through the storage, then damage files directly or put a
 * WatchedDisk in Host.Files to fail, stop or record the changes, and then compare the levels that
 * load. System.IO calls made by the tests go past that disk, so they see the real files.
 */
using Newtonsoft.Json;
using Vantix.IO.DataProviders;
using Vantix.IO.Storages;
using Vantix.IO.Storages.PlatformFileSystem;
using Vantix.IO.Storages.Preferences;
using Vantix.Serializers;

namespace Vantix.Tests;

public class FileStorageTests : FoundationTest
{
    readonly PlatformFileSystemStorage storage = new();
    readonly IStorageFileDefinition file = Define(BackupMode.KeepPreviousCopy);

    /// <summary>
    /// The definition says a.txt, but the storage writes its record with the extension .bson.
    /// </summary>
    static string Current => DataFile("a.bson");

    [EngineFact]
    public void ASaveKeepsThePreviousCopyAndDeleteLeavesNothing()
    {
        Assert.Null(storage.Load(file));
        Save(1);
        // The first save has nothing to keep, so there is no backup yet.
        Assert.Equal([Current], Directory.GetFiles(App.Folders.Data));
        Save(2);
        // Ordinal order puts the dot before the underscore, so the result depends neither on the
        // culture nor on the order the folder is listed in.
        Assert.Equal([Current, DataFile("a_bak.bson")], Directory.GetFiles(App.Folders.Data).Order(StringComparer.Ordinal));
        Assert.Equal((2, 1), (Level(storage.Load(file)), Level(storage.Load(file, FileReplicaType.Backup))));

        // With the current copy gone, Exists and Load answer from the backup, and Delete must
        // remove that as well.
        File.Delete(Current);
        Assert.True(storage.Exists(file));
        Assert.Equal(1, Level(storage.Load(file)));
        Assert.True(storage.Delete(file));
        Assert.Empty(Directory.GetFiles(App.Folders.Data));
        Assert.Empty(TakeLog());
    }

    [EngineFact]
    public void ADamagedCopyIsNeverLoadedNeverReplacesTheBackupAndIsKeptAside()
    {
        Save(1);
        Save(2);
        var whole = File.ReadAllBytes(Current);
        // Every shorter length of the file, from empty to one byte missing.
        var cutShort = Enumerable.Range(0, whole.Length).Select(length => whole[..length]);

        // Two more of full length: all zeros, and one that keeps the first four bytes. BSON begins
        // with its length in four bytes, so the latter has a correct length and no valid content.
        foreach (var damaged in cutShort.Append(new byte[whole.Length]).Append([.. whole[..4], .. new byte[whole.Length - 4]]))
        {
            File.WriteAllBytes(Current, damaged);
            Assert.Equal(1, Level(storage.Load(file)));
            Assert.Equal([$"Failed to deserialize object from file {Current}"], TakeErrors());
        }

        // The damaged copy must not become the backup, which stays at 1. It is set aside with its
        // bytes unchanged, here those of the last round.
        Save(3);
        Assert.Equal((3, 1), (Level(storage.Load(file)), Level(storage.Load(file, FileReplicaType.Backup))));
        Assert.Equal([.. whole[..4], .. new byte[whole.Length - 4]], File.ReadAllBytes(Current + ".damaged"));
    }

    /// <summary>
    /// A damaged current copy is tried only with a backup, since without one there is no good
    /// record left to load.
    /// </summary>
    [EngineTheory]
    [InlineData(BackupMode.KeepPreviousCopy, false)]
    [InlineData(BackupMode.KeepPreviousCopy, true)]
    [InlineData(BackupMode.Disabled, false)]
    public void ASaveThatIsCutOffAnywhereLeavesTheLastGoodRecord(BackupMode mode, bool currentIsDamaged)
    {
        var definition = Define(mode);
        // Lets one more disk change through in each round, so the save is cut off at each of its
        // steps in turn. The loop ends with the first save that completes.
        for (var changes = 0; ; changes++)
        {
            // The last round left a killed disk, so a working one is needed to bring the files
            // back to 2 with 1 behind it.
            Host.Files = new FileWriter();
            Assert.True(
                storage.Save(definition, new Progress { Level = 1 }) && storage.Save(definition, new Progress { Level = 2 }));
            if (currentIsDamaged) File.WriteAllText(Current, "rubbish");

            var disk = new WatchedDisk { KillAfter = changes, ReportsFailure = true };
            Host.Files = disk;
            var saved = false;
            // If the save throws, the guard takes the exception and saved stays false.
            Log.Guard(() => saved = storage.Save(definition, new Progress { Level = 3 }));

            Assert.NotEqual(disk.IsKilled, saved);
            // A completed save gives 3. One cut off leaves 2, or the backup's 1 where the current
            // copy is rubbish.
            Assert.Equal(saved ? 3 : currentIsDamaged ? 1 : 2, Level(storage.Load(definition)));
            Assert.DoesNotContain(disk.Changes, change => change.StartsWith("write", StringComparison.Ordinal)); // Unflushed.
            TakeLog();
            if (saved) return;
        }
    }

    /// <summary>The backup is kept before the current copy is replaced, and that is replaced in one step.</summary>
    [EngineTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void AKillAtAnyMomentOfASaveLeavesTheCurrentCopy(bool diskHasLinks)
    {
        Save(1);
        Save(2);
        var disk = new WatchedDisk { HasNoLinks = !diskHasLinks };
        List<string> leftWithout = [];
        // Looks for the current copy at each change the disk announces, and notes the changes that
        // find it missing.
        disk.Changing += change =>
        {
            if (!File.Exists(Current)) leftWithout.Add(change);
        };
        Host.Files = disk;

        Save(3);

        Assert.Empty(leftWithout);
        // A link makes the backup where the disk has links. Where it has none the backup is made
        // another way, with the same result.
        Assert.Equal(diskHasLinks, disk.Changes.Contains("link a_bak.bson"));
        Assert.Equal((3, 2), (Level(storage.Load(file)), Level(storage.Load(file, FileReplicaType.Backup))));
    }

    /// <summary>A copy that is there and can't be read may be whole: the game stops rather than lose, move or replace it.</summary>
    [EngineTheory]
    [InlineData("unreadable", "whole", true)]
    [InlineData("unreadable", "whole", false)]
    [InlineData("damaged", "unreadable", true)]
    [InlineData("damaged", "unreadable", false)]
    public void ACopyThatCannotBeReadStopsTheGameAndIsKept(string current, string backup, bool loadsFirst)
    {
        Save(1);
        Save(2);
        if (current == "damaged") File.WriteAllText(Current, "rubbish");
        // Taken after the damage and before the disk is swapped, so it holds the names and bytes
        // that must still be there at the end.
        var before = Directory.GetFiles(App.Folders.Data).ToDictionary(path => path, File.ReadAllBytes);
        var disk = new WatchedDisk();
        // Turns the two states into the names of the files that the disk refuses to read.
        disk.Unreadable.UnionWith(new[] { ("a.bson", current), ("a_bak.bson", backup) }
            .Where(copy => copy.Item2 == "unreadable").Select(copy => copy.Item1));
        Host.Files = disk;

        // Load and save must both refuse. Not even a whole backup may be used in place of a
        // current copy that can't be read, as it is older.
        var refusal = Assert.Throws<RefusalException>(() =>
        {
            if (loadsFirst) storage.Load(file);
            else storage.Save(file, new Progress { Level = 3 });
        });

        Assert.Contains(DataFile(disk.Unreadable.First()), refusal.Message);
        // The damaged copy is not set aside either, as it would be if the backup could be read.
        Assert.Empty(disk.Changes);
        Assert.Equal(before, Directory.GetFiles(App.Folders.Data).ToDictionary(path => path, File.ReadAllBytes));
        TakeLog(); // The damaged copy's.
    }

    /// <summary>Once the game has stopped, a save is no failure to tell: its refusal goes on, to end the frame.</summary>
    [EngineFact]
    public void ASaveInAStoppedGameThrowsItsRefusalAndChangesNothing()
    {
        Save(1);
        Save(2);
        RefusalException.Stop("No.");

        // The refusal comes out of Save instead of a false. Loading still works after the stop.
        Assert.Equal("No.", Assert.Throws<RefusalException>(() => storage.Save(file, new Progress { Level = 3 })).Message);
        Assert.Equal((2, 1), (Level(storage.Load(file)), Level(storage.Load(file, FileReplicaType.Backup))));
        Assert.Empty(TakeLog());
    }

    [EngineFact]
    public void AnEmptyFolderWhereTheBackupGoesIsClearedAndTheFullDiskIsOneLine()
    {
        Save(1);
        // An empty folder under the backup's name holds nothing to lose, so the second save
        // removes it and puts the backup there.
        Directory.CreateDirectory(DataFile("a_bak.bson"));
        Save(2);
        Assert.Equal((2, 1), (Level(storage.Load(file)), Level(storage.Load(file, FileReplicaType.Backup))));

        Host.Files = new WatchedDisk { IsFull = true };
        Assert.False(storage.Save(file, new Progress { Level = 3 }));
        Assert.Equal([$"Failed to save file {Current}: No space left on device"], TakeLog().Select(line => line.Message));
        Assert.Equal((2, 1), (Level(storage.Load(file)), Level(storage.Load(file, FileReplicaType.Backup))));
    }

    /// <summary>A refused record goes on being tried until it is saved; one that is deleted meanwhile is not brought back.</summary>
    [EngineFact]
    public void ARefusedRecordIsSavedOnceThereIsRoomUnlessItHasBeenDeleted()
    {
        var disk = new WatchedDisk { IsFull = true };
        Host.Files = disk;
        Assert.False(storage.Save(file, new Progress { Level = 1 }));
        disk.IsFull = false;
        // No one calls Save again: the refused record is retried while the game's frames go by.
        StepSeconds(15f);
        Assert.Equal(1, Level(storage.Load(file)));

        disk.IsFull = true;
        Assert.False(storage.Save(file, new Progress { Level = 2 }));
        // Deletes the file and also drops the waiting record of level 2, which would otherwise
        // appear once there is room.
        Assert.True(storage.Delete(file));
        disk.IsFull = false;
        StepSeconds(15f);
        Assert.Empty(Directory.GetFiles(App.Folders.Data));
        TakeLog(); // The refusals'.
    }

    /// <summary>What a folder there holds is not the game's: it stays, and so does the record, until it is gone.</summary>
    [EngineFact]
    public void AFolderThatHoldsAnythingWhereTheBackupGoesStaysAndEverySaveIsRefused()
    {
        Save(1);
        var notes = DataFile("a_bak.bson/inside/notes");
        Directory.CreateDirectory(Path.GetDirectoryName(notes)!);
        File.WriteAllText(notes, "mine");
        var disk = new WatchedDisk();
        Host.Files = disk;

        for (var level = 2; level <= 4; level++) Assert.False(storage.Save(file, new Progress { Level = level }));

        // The refusal comes before the first change, so neither the folder nor the current copy is
        // touched. Each of the three saves logs its own line.
        Assert.Empty(disk.Changes);
        Assert.Equal("mine", File.ReadAllText(notes));
        Assert.Equal(1, Level(storage.Load(file)));
        Assert.Equal(3, TakeLog().Count(line => line.Message.Contains(DataFile("a_bak.bson"), StringComparison.Ordinal)));
        Assert.NotNull(SaveReport.Look()?.Error);
    }

    [EngineFact]
    public void WhatCannotBeWrittenIsRefusedAndSpoilsNothing()
    {
        Save(1);
        // A dictionary that contains itself can't be serialized. It is saved to the same a.bson,
        // whose record of level 1 must survive.
        var loop = new Dictionary<string, object>();
        loop["self"] = loop;

        Assert.False(storage.Save(Define(BackupMode.Disabled), loop));
        Assert.False(storage.Save(new PreferencesStorageFileDefinition("a", typeof(Progress)), new Progress()));
        Assert.Equal(1, Level(storage.Load(file)));
        Assert.Collection(TakeErrors(),
            error => Assert.Equal($"Failed to serialize object to file {Current}", error),
            error => Assert.StartsWith("Unsupported file definition type: ", error));
    }

    [EngineFact]
    public void ASerializerThatFailsMidwayLeavesTheFileAsItWas()
    {
        File.WriteAllText(Current, "good");
        // Level comes ahead of the loop, so a serializer may already have produced output when it
        // fails.
        var record = new Dictionary<string, object> { ["Level"] = 2 };
        record["self"] = record;

        foreach (var serializer in new IStreamSerializer[] { new JsonDataSerializer(), new BsonDataSerializer() })
        {
            // The stream is closed before the file is read, so the check also covers what closing
            // it does after a failure.
            using (var stream = new CommonFileSystemDataProvider().CreateFile(Current))
                Assert.Throws<JsonSerializationException>(() => serializer.Serialize(stream, record));
            Assert.Equal("good", File.ReadAllText(Current));
        }
    }

    static PlatformFileSystemStorageFileDefinition Define(BackupMode mode) =>
        new("a.txt", typeof(Progress), FileSystemStorageScope.Native, mode);

    /// <summary>
    /// A missing record gives null, so a failed load shows up as a wrong level and not as an
    /// exception.
    /// </summary>
    static int? Level(object? record) => ((Progress?)record)?.Level;

    /// <summary>
    /// Asserts the result, so that a test can't go on from a setup that was not saved.
    /// </summary>
    void Save(int level) => Assert.True(storage.Save(file, new Progress { Level = level }));
}
