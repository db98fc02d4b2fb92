/*
 * Checks that preferences survive restarts, damaged or locked files, and saves that fail or are
 * cut short. Each Launch runs a new engine on the same folder and then quits it, so values pass
 * from one launch to the next through the disk alone. The tests also look at the files beside the
 * store: ".previous" holds the copy before the last save, ".damaged" a file that couldn't be
 * understood, and ".tmp" is a name that saving needs.
 */
namespace Facetra.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    readonly TempFolder folder = new();

    string StoreFile => folder["data/preferences.json"];

    public void Dispose() => folder.Dispose();

    [EngineFact]
    public void ValuesKeepTheirKindsOverARestart()
    {
        Launch(folder.Path, () =>
        {
            Preferences.SetInt("int", -3);
            Preferences.SetFloat("float", 0.1f);
            Preferences.SetString("string", "ё\"");
        });

        // The key "float" holds a float, so asking for it as an int gives the fallback, 7.
        Launch(folder.Path, () => Assert.Equal(
            (-3, 0.1f, "ё\"", 7),
            (Preferences.GetInt("int"), Preferences.GetFloat("float"), Preferences.GetString("string"),
                Preferences.GetInt("float", 7))));
    }

    /// <summary>
    /// The damage is an empty file, JSON cut short, and whole JSON whose entry has the wrong shape.
    /// </summary>
    [EngineTheory]
    [InlineData("")]
    [InlineData("{ \"n\": { \"int\"")]
    [InlineData("{ \"n\": 5 }")]
    public void ADamagedFileIsKeptAsideAndThePreviousCopyServes(string damage)
    {
        Launch(folder.Path, () => Preferences.SetInt("n", 1));
        // A second save is needed for there to be an earlier copy: the store now holds 2 and
        // ".previous" holds 1, the value read after the damage.
        Launch(folder.Path, () => Preferences.SetInt("n", 2));
        File.WriteAllText(StoreFile, damage);

        Launch(folder.Path, () => Assert.Equal(1, Preferences.GetInt("n")));
        Assert.Equal(damage, File.ReadAllText(StoreFile + ".damaged"));
    }

    [EngineFact]
    public void AFileThatCannotBeOpenedForAWhileLosesNothing()
    {
        Launch(folder.Path, () => Preferences.SetInt("old", 1));
        Launch(folder.Path, () => Preferences.SetInt("old", 2));

        var file = StoreFile;
        Launch(folder.Path, () =>
        {
            // While this handle is open the store can't be read, so the earlier copy answers with
            // 1. It closes as the lambda ends, before Launch quits the engine.
            using var held = File.Open(file, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
            Assert.Equal(1, Preferences.GetInt("old"));
            Preferences.SetInt("new", 3);
            Preferences.Save();
        });

        // An "old" of 2 shows that the new value was joined to the store's own contents, not
        // written over them with the older copy's 1.
        Launch(folder.Path, () => Assert.Equal((2, 3), (Preferences.GetInt("old"), Preferences.GetInt("new"))));
    }

    /// <summary>Only the game makes that name, but what a folder there holds is not the game's: it stops the saving.</summary>
    [EngineTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFolderWhereThePreviousCopyGoesIsClearedOnlyWhenEmpty(bool holdsAFile)
    {
        Launch(folder.Path, () => Preferences.SetInt("n", 1));
        var standing = Directory.CreateDirectory(StoreFile + ".previous");
        if (holdsAFile) File.WriteAllText(Path.Combine(standing.FullName, "notes"), "mine");

        Launch(folder.Path, () =>
        {
            // Two saves, so that with an empty folder the store ends at 3 and the earlier copy at
            // 2. With a file inside, neither goes through and the store stays at 1.
            for (var n = 2; n <= 3; n++)
            {
                Preferences.SetInt("n", n);
                Preferences.Save();
            }
            var news = SaveReport.Look();
            // Compares both ways: the error must name the folder when it holds a file, and there
            // must be no such error when it is empty.
            Assert.Equal(holdsAFile, news is { Error: IOException error } && error.Message.Contains(standing.FullName));
        });

        Launch(folder.Path, () => Assert.Equal(holdsAFile ? 1 : 3, Preferences.GetInt("n")));
        if (holdsAFile) Assert.Equal("mine", File.ReadAllText(Path.Combine(standing.FullName, "notes")));
        else Assert.Contains("\"int\": 2", File.ReadAllText(StoreFile + ".previous"));
    }

    /// <summary>The earlier copy is kept before the file is replaced, and the file is replaced in one step.</summary>
    [EngineTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void AKillAtAnyMomentOfASaveLeavesTheFile(bool diskHasLinks)
    {
        Launch(folder.Path, () => Preferences.SetInt("n", 1));
        Launch(folder.Path, () => Preferences.SetInt("n", 2));

        var file = StoreFile;
        Launch(folder.Path, engine =>
        {
            var disk = new WatchedDisk { HasNoLinks = !diskHasLinks };
            List<string> leftWithout = [];
            disk.Changing += change =>
            {
                // Looks for the store each time the disk tells of a change, and notes the change
                // if the store is missing: a kill then would leave the player without it.
                if (!File.Exists(file)) leftWithout.Add(change);
            };
            // Set once the engine is running, so the watched disk sees the changes of this launch
            // only.
            engine.Host.Files = disk;

            Preferences.SetInt("n", 3);
            Preferences.Save();
            Assert.Empty(leftWithout);
            // Without links the earlier copy must be made another way, yet both cases end with 3
            // in the store and 2 in the copy.
            Assert.Equal(diskHasLinks, disk.Changes.Contains("link preferences.json.previous"));
        });

        Launch(folder.Path, () => Assert.Equal(3, Preferences.GetInt("n")));
        Assert.Contains("\"int\": 2", File.ReadAllText(StoreFile + ".previous"));
    }

    [EngineFact]
    public void ASaveThatFailsKeepsTheOldFile()
    {
        Launch(folder.Path, () => Preferences.SetInt("n", 1));
        // A folder in place of the temporary file makes the save fail before the store is touched,
        // so 1 is still read.
        Directory.CreateDirectory(StoreFile + ".tmp");

        Launch(folder.Path, () => Preferences.SetInt("n", 2));

        Launch(folder.Path, () => Assert.Equal(1, Preferences.GetInt("n")));
    }

    static void Launch(string path, Action play) => Launch(path, _ => play());

    /// <summary>
    /// Quitting comes after the play and before the engine is disposed, so tests that never call
    /// Save still find their values at the next launch. If the play throws, the quit is skipped.
    /// </summary>
    static void Launch(string path, Action<Sandbox> play) => FreshProcess.Run(() =>
    {
        using var engine = new Sandbox(path);
        play(engine);
        GameLoop.Quit();
    });
}
