namespace Facetra.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    readonly TempFolder folder = new();

    string StoreFile => folder["data/preferences.json"];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ValuesKeepTheirKindsOverARestart()
    {
        Launch(folder.Path, () =>
        {
            Preferences.SetInt("int", -3);
            Preferences.SetFloat("float", 0.1f);
            Preferences.SetString("string", "ё\"");
        });

        Launch(folder.Path, () => Assert.Equal(
            (-3, 0.1f, "ё\"", 7),
            (Preferences.GetInt("int"), Preferences.GetFloat("float"), Preferences.GetString("string"),
                Preferences.GetInt("float", 7))));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"n\": { \"int\"")]
    [InlineData("{ \"n\": 5 }")]
    public void ADamagedFileIsKeptAsideAndThePreviousCopyServes(string damage)
    {
        Launch(folder.Path, () => Preferences.SetInt("n", 1));
        Launch(folder.Path, () => Preferences.SetInt("n", 2));
        File.WriteAllText(StoreFile, damage);

        Launch(folder.Path, () => Assert.Equal(1, Preferences.GetInt("n")));
        Assert.Equal(damage, File.ReadAllText(StoreFile + ".damaged"));
    }

    [Fact]
    public void AFileThatCannotBeOpenedForAWhileLosesNothing()
    {
        Launch(folder.Path, () => Preferences.SetInt("old", 1));
        Launch(folder.Path, () => Preferences.SetInt("old", 2));

        var file = StoreFile;
        Launch(folder.Path, () =>
        {
            using var held = File.Open(file, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
            Assert.Equal(1, Preferences.GetInt("old"));
            Preferences.SetInt("new", 3);
            Preferences.Save();
        });

        Launch(folder.Path, () => Assert.Equal((2, 3), (Preferences.GetInt("old"), Preferences.GetInt("new"))));
    }

    [Fact]
    public void AFolderWhereThePreviousCopyGoesIsCleared()
    {
        Launch(folder.Path, () => Preferences.SetInt("n", 1));
        Directory.CreateDirectory(StoreFile + ".previous/inside");

        Launch(folder.Path, () =>
        {
            Preferences.SetInt("n", 2);
            Preferences.Save();
            Preferences.SetInt("n", 3);
        });

        Launch(folder.Path, () => Assert.Equal(3, Preferences.GetInt("n")));
        Assert.Contains("\"int\": 2", File.ReadAllText(StoreFile + ".previous"));
    }

    [Fact]
    public void ASaveThatFailsKeepsTheOldFile()
    {
        Launch(folder.Path, () => Preferences.SetInt("n", 1));
        Directory.CreateDirectory(StoreFile + ".tmp");

        Launch(folder.Path, () => Preferences.SetInt("n", 2));

        Launch(folder.Path, () => Assert.Equal(1, Preferences.GetInt("n")));
    }

    static void Launch(string path, Action play) => FreshProcess.Run(() =>
    {
        using var engine = new Sandbox(path);
        play();
        GameLoop.Quit();
    });
}
