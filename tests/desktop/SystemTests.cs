using System.Runtime.Versioning;

namespace Facetra.Desktop.Tests;

/// <summary>
/// Systems that lack what most have, such as cultures or fonts, and starts that fail: the game plays, or says why in one
/// sentence, in a box, at the end of its log and with exit code 1, never leaving the player before an empty window.
/// </summary>
public sealed class SystemTests : WindowTest
{
    const string FirstScene = "====== Load Scene Gameplay";

    string Data => Screen.Home["data"];
    string LogPath => Path.Combine(Data, "facetra.log");

    /// <summary>As on a system or in a container without ICU, where the runtime has no culture but the invariant one.</summary>
    [Fact]
    public void WithoutCulturesAFirstLaunchPlaysItsFirstLesson()
    {
        using var game = new WindowedProgram(
            Screen, "facetra", ["--data-dir", Data, "--size", "360x640"], "DOTNET_SYSTEM_GLOBALIZATION_INVARIANT=1");
        game.WaitUntil(() => WindowedProgram.HasLogged(Data, FirstScene), "the first lesson");
        game.WaitForPicture(shot => shot[180, 180].R > 200); // The lesson's light backdrop, past the splash's violet.
        game.Close();

        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.Errors);
        Assert.DoesNotMatch(@"(?m)^\S+ \S+ (Warning|Error) ", File.ReadAllText(LogPath));
    }

    /// <summary>Once the game holds its folder, the log there is its own, and a refusal of the start ends it.</summary>
    [Theory]
    [InlineData("no display", "There is no display to open a window on.")]
    [InlineData("a video driver that is not there",
        "The video driver 'nosuchvideo', which SDL_VIDEO_DRIVER names, can't open a window here.")]
    [InlineData("no font", "Facetra finds no font to show its text: install one, such as PT Sans (fonts-paratype).")]
    [InlineData("a lock file in the way", "is in the way and can't be replaced; remove it to play.")]
    [SupportedOSPlatform("linux")]
    public void ARefusedStartIsToldAndEndsTheLog(string trouble, string sentence)
    {
        string[] environment = trouble switch
        {
            "no display" => ["DISPLAY="],
            "a video driver that is not there" => ["SDL_VIDEO_DRIVER=nosuchvideo"],
            "no font" => [$"FONTCONFIG_FILE={NoFonts()}"],
            _ => [],
        };
        if (trouble == "a lock file in the way")
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(Data, ".lock")).FullName, "notes"), "");

        RefusalTests.AssertRefused(
            new(Screen, "facetra", ["--data-dir", Data], environment), sentence, inABox: trouble != "no display");
        Assert.EndsWith($" {sentence}\n", File.ReadAllText(LogPath), StringComparison.Ordinal);
    }

    /// <summary>
    /// A fault that ends the game outside its loop, in the main thread or another, is one sentence in the box and on the
    /// terminal, and its exception and stack are in the log before it.
    /// </summary>
    [Theory]
    [InlineData("FaultOnBoot", "The stage was told to fail as it boots")]
    [InlineData("FaultOnThread", "The stage was told to fail on a thread")]
    public void ACrashIsToldInABoxAndEndsTheLogWithItsStack(string scene, string fault)
    {
        var sentence = $"Facetra has stopped, for a fault of its own: InvalidOperationException, {fault}.";
        using (var crashing = new WindowedProgram(Screen, "stage", [scene, "--data-dir", Data]))
        {
            var box = crashing.MessageBox;
            Assert.Equal("Facetra", box.Title);
            box.PressKey("Return");
            Assert.Equal(1, crashing.WaitForExit());
            Assert.Equal(sentence, crashing.Errors.Last());
        }

        var log = File.ReadAllText(LogPath);
        Assert.Matches($@"(?m)^\S+ \S+ Error +System.InvalidOperationException: {fault}\.\n(^\S+ \S+ Error +   at .+\n)+", log);
        Assert.EndsWith($" {sentence}\n", log, StringComparison.Ordinal);
    }

    /// <summary>The box breaks a sentence that is wider than the screen, even inside a path, so that all of it is seen.</summary>
    [Fact]
    public void ADataFolderWhoseNameIsTooLongIsSaidToBeSoInABoxThatFits()
    {
        var folder = Path.Combine(Data, new string('a', 5000));
        using var refused = new WindowedProgram(Screen, "facetra", ["--data-dir", folder]);
        var box = refused.MessageBox;
        var shot = box.WaitForPicture(_ => true);
        Assert.InRange(shot.Width, 200, WidestBox);
        Assert.InRange(TextLines(shot), 3, 6);
        box.PressKey("Return");

        Assert.Equal(1, refused.WaitForExit());
        Assert.StartsWith($"The name of the data folder is too long for this system: {folder[..50]}...",
            Assert.Single(refused.Errors), StringComparison.Ordinal);
    }

    /// <summary>
    /// The box's lines hold 64 characters, some 730 pixels in its font here; the shortened path alone is some 80, and
    /// unbroken makes the box some 900 pixels wide.
    /// </summary>
    const int WidestBox = 800;

    /// <summary>A configuration of the fonts that names no folder of them.</summary>
    string NoFonts()
    {
        var configuration = Screen.Home["fonts.conf"];
        File.WriteAllText(configuration, "<?xml version=\"1.0\"?>\n<fontconfig></fontconfig>\n");
        return configuration;
    }

    /// <summary>The bands of rows that hold dark pixels, each a line of text.</summary>
    static int TextLines(Screenshot shot)
    {
        var (lines, wasText) = (0, false);
        for (var y = 0; y < shot.Height; y++)
        {
            var isText = false;
            for (var x = 0; x < shot.Width && !isText; x++) isText = shot[x, y] is { R: < 64, G: < 64, B: < 64 };
            if (isText && !wasText) lines++;
            wasText = isText;
        }
        return lines;
    }
}
