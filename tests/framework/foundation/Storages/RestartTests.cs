/*
 * Plays the same short session three times on one folder, each in a process of its own, to show
 * what a record and a host segment carry over. Play returns the values it found before raising
 * them, so a run's result is what the disk gave it.
 */
using Newtonsoft.Json.Bson;
using Newtonsoft.Json.Linq;

namespace Vantix.Tests;

public class RestartTests
{
    [EngineFact]
    public void RecordsAndSegmentsOutliveTheProcessAndADamagedFile()
    {
        using var folder = new TempFolder();
        var file = folder["data/Progress_FileId.bson"];

        Assert.Equal((1, 10), Play(folder.Path));
        Assert.Equal((2, 11), Play(folder.Path));
        using (var reader = new BsonDataReader(File.OpenRead(file)))
            Assert.Equal(["Level", "When", "Note", "storageFileVersion"], JObject.Load(reader).Properties().Select(p => p.Name));

        // Only the record is spoilt: Level comes back as the 2 that the first run left, neither
        // the second run's 3 nor the default 1, while Count goes on to 12.
        File.WriteAllText(file, "rubbish");
        Assert.Equal((2, 12), Play(folder.Path));
    }

    static (int Level, int Count) Play(string folder) => FreshProcess.Run(() =>
    {
        using var engine = new Sandbox(folder);
        VantixFoundation.CreateHost().BuildAndRun();
        var found = (Level: Progress.Instance.Level++, Counter.Instance.Count++);
        Assert.Equal(1, Progress.Instance.Loads);
        // A Level of 1 means a first run, where When has not been set yet; later runs must get it
        // back as UTC.
        Assert.True(found.Level == 1 || Progress.Instance.When.Kind == DateTimeKind.Utc);

        Progress.Instance.When = Time.UtcNow;
        GameLoop.Quit();
        engine.TakeLog();
        return found;
    });
}
