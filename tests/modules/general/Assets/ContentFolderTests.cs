/*
 * Covers looking up content by GUID and by path pattern, on a temporary folder that serves as all
 * three of the host's folders. Each case starts the engine itself, in a fresh process.
 */
namespace Modules.General.Tests;

public sealed class ContentFolderTests
{
    [EngineTheory]
    [InlineData("""{"7f":"Assets/Resources/a.png"}""", "Assets/Resources/a.png", 0)]
    [InlineData("""{"7f" "no colon"}""", "", 1)]
    [InlineData("""{"7f":3}""", "", 1)]
    public void AMalformedGuidMapIsLoggedAndLeftEmpty(string file, string expected, int errors) => FreshProcess.Run(() =>
    {
        using var content = StartOnOwnContent();
        // Written after the engine has started, so the expected path is found only if the map is
        // read later than that.
        File.WriteAllText(content["guids"], file);
        var logged = 0;
        Log.Written += _ => logged++;

        Assert.Equal(expected, new AssetLink { assetGUID = "7f" }.FullPath);
        Assert.Equal(errors, logged);
    });

    [EngineFact]
    public void APatternMatchesTheEndOfAPath() => FreshProcess.Run(() =>
    {
        using var content = StartOnOwnContent();
        Disk.Write(content["Other/Icons/a.png"], []);
        Disk.Write(content["Deep/Art/Icons/a.png"], []);

        // Slashes at either end and backslashes are tolerated, but whole folder names must match:
        // Other/Icons lacks the Art. The last look-up fails on case alone.
        Assert.Equal(content["Deep/Art/Icons"], PathUtils.FindPathByPattern(@"/Art\Icons/", PathPatternType.Directory));
        Assert.Equal(content["Other/Icons/a.png"], PathUtils.FindPathByPattern("Other/Icons/*.png", PathPatternType.File));
        Assert.Equal("", PathUtils.FindPathByPattern("art/Icons", PathPatternType.Directory));
    });

    static TempFolder StartOnOwnContent()
    {
        var folder = new TempFolder();
        GameLoop.Start(new HeadlessHost(new(folder.Path, folder.Path, folder.Path)));
        return folder;
    }
}
