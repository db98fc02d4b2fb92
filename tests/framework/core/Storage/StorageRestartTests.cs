/*
 * Follows one model through several starts of the app, each in a fresh process over the same
 * folder. Every run loads the count, adds one and quits, so the returned number shows which copy
 * was read.
 */
using Modules.Vantix;
using Modules.Vantix.Storage;

namespace Vantix.Core.Tests;

public class StorageRestartTests
{
    class Profile : DataModelSingleton<Profile>
    {
        public int Runs { get; set; }
    }

    [EngineFact]
    public void AModelComesBackAfterARestartFromItsBackupIfNeedBe()
    {
        using var folder = new TempFolder();
        var file = folder["data/Roaming/Profile.dat"];

        Assert.Equal((1, ""), RunOnce(folder.Path));
        // A single file means that the first save had nothing to back up.
        Assert.Equal([file], Directory.GetFiles(folder["data/Roaming"]));
        Assert.Equal((2, ""), RunOnce(folder.Path));

        // Cutting off three bytes makes the actual copy, which holds 2, unreadable. The backup
        // still holds 1, so the next run counts to 2 again and logs the error, and the run after
        // it reaches 3 without one.
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..^3]);
        var (runs, error) = RunOnce(folder.Path);

        Assert.Equal(2, runs);
        Assert.Contains($"file '{file}'. See below for details.", error);
        Assert.Equal((3, ""), RunOnce(folder.Path));
    }

    /// <summary>Counts one run and quits, which alone saves the count. Also answers the first logged error.</summary>
    static (int Runs, string Error) RunOnce(string path) => FreshProcess.Run(() =>
    {
        using var engine = new Sandbox(path);
        Assert.True(AppHost.CreateDefault().Build().RunAsync().IsCompletedSuccessfully);

        var runs = ++Profile.Instance.Runs;
        GameLoop.Quit();
        return (runs, engine.TakeLog().FirstOrDefault()?.Message ?? "");
    });
}
