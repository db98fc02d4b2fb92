using System.Diagnostics;
using System.Runtime.Versioning;

namespace Facetra.Desktop.Tests;

public sealed class RefusalTests : WindowTest
{
    const UnixFileMode ReadOnlyFolder = UnixFileMode.UserRead | UnixFileMode.UserExecute;

    /// <summary>Only a player at a terminal types options, so the answer is for the terminal alone: no box waits.</summary>
    [Theory]
    [InlineData("--fullscreen", "no option '--fullscreen'")]
    [InlineData("--data-dir --cheats", "--data-dir needs a value")]
    [InlineData("--size 540x0", "A size looks like 540x960")]
    [InlineData("--seed many", "whole number")]
    [InlineData("--seed 99999999999", "A seed is a whole number from -2147483648 to 2147483647, not '99999999999'.")]
    public void BadOptionsAreRefused(string arguments, string reason) =>
        AssertRefused(Screen.Launch("facetra", arguments.Split(' ')), reason);

    /// <summary>Started from a desktop's menu, the game has no terminal to say why, so a box says it as well.</summary>
    [Theory]
    [InlineData("a read-only data folder")]
    [InlineData("a read-only data folder with a read-only lock")]
    [InlineData("a file as the data folder")]
    [InlineData("a data home that can't be made")]
    [InlineData("a lock file that can't be replaced")]
    [SupportedOSPlatform("linux")]
    public void AFolderThatCantBeUsedIsRefusedInABoxThatWaitsToBeDismissed(string trouble)
    {
        var folder = Screen.Home["data"];
        string[] arguments = ["--data-dir", folder], environment = [];
        var sentence = $"The data folder {folder} can't be written.";
        switch (trouble)
        {
            case "a read-only data folder":
                Directory.CreateDirectory(folder, ReadOnlyFolder);
                break;
            case "a read-only data folder with a read-only lock": // The folder is the trouble, not the lock.
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(folder).FullName, ".lock"), "");
                File.SetUnixFileMode(Path.Combine(folder, ".lock"), UnixFileMode.UserRead);
                File.SetUnixFileMode(folder, ReadOnlyFolder);
                break;
            case "a file as the data folder":
                File.WriteAllText(folder, "");
                sentence = $"The data folder {folder} is a file, not a folder.";
                break;
            case "a data home that can't be made":
                (arguments, environment) = ([], ["XDG_DATA_HOME=/dev/null/share"]);
                sentence = "The data folder /dev/null/share/facetra can't be written.";
                break;
            default: // What is in a directory is not the game's to remove.
                var standing = Directory.CreateDirectory(Path.Combine(folder, ".lock"));
                File.WriteAllText(Path.Combine(standing.FullName, "notes"), "");
                sentence = $"The lock file {standing.FullName} is in the way and can't be replaced; remove it to play.";
                break;
        }

        try
        {
            AssertRefused(WindowedProgram.AsPlainUser(Screen, "facetra", arguments, environment), sentence, inABox: true);
        }
        finally
        {
            if (Directory.Exists(folder)) File.SetUnixFileMode(folder, ReadOnlyFolder | UnixFileMode.UserWrite);
        }
    }

    /// <summary>
    /// The version is named only where a context of an older one was made; where none at all could be made, SDL's reason.
    /// </summary>
    [Fact]
    public void AMachineWithoutDisplayOrOpenGlIsRefusedButStillAnswersQuestions()
    {
        using var plainScreen = new VirtualScreen(hasOpenGl: false);
        AssertRefused(plainScreen.Launch("facetra"), "Facetra can't open its window with OpenGL: GLX is not supported.", inABox: true);
        AssertRefused(new(Screen, "facetra", [], "MESA_GL_VERSION_OVERRIDE=3.0"),
            "Facetra needs OpenGL 3.3, which this display does not offer: it offers 3.0.", inABox: true);
        using (var noDriver = new WindowedProgram(Screen, "facetra", [], "LIBGL_DRIVERS_PATH=/nonexistent"))
        {
            // While the player reads why, the game holds nothing back, and still ends when it is told to.
            Assert.Equal("Facetra", noDriver.MessageBox.Title);
            using (var next = Echo()) next.Close();
            noDriver.Send(Signal.Terminate);
            Assert.Equal(128 + (int)Signal.Terminate, noDriver.WaitForExit());
            Assert.Contains("Facetra can't open its window with OpenGL: ", Assert.Single(noDriver.Errors));
        }
        AssertRefused(new(Screen, "facetra", [], "DISPLAY="), "no display");
        AssertRefused(new(Screen, "facetra", [], "DISPLAY=unix:65000"), "no display"); // Named, and not there.

        using var version = new WindowedProgram(Screen, "facetra", ["--version"], "DISPLAY=");
        Assert.Equal(0, version.WaitForExit());
        Assert.Matches(@"^Facetra \d+\.\d+\.\d+$", Assert.Single(version.Output));
    }

    /// <summary>
    /// A hard limit below what the game needs is named in one sentence, in a box, before anything fails for want of it;
    /// play.sh says the same, before the runtime. Open files, even so few that the console's assemblies can't be loaded,
    /// nor a box shown;
    /// address space; the size of files, where the runtime still starts. At what the game needs, it plays.
    /// </summary>
    [Theory]
    [InlineData("--nofile=32", "needs to open 256 files at once, and this system lets it open only 32 (ulimit -n).")]
    [InlineData("--nofile=255", "needs to open 256 files at once, and this system lets it open only 255 (ulimit -n).")]
    [InlineData("--as=2147483648", "needs 4 GB of address space, and this system gives it only 2 GB (ulimit -v).")]
    [InlineData("--as=4294966272", "needs 4 GB of address space, and this system gives it only 3.9 GB (ulimit -v).")]
    [InlineData("--fsize=33554432", "needs to write files of 64 MB, and this system limits them to 32 MB (ulimit -f).")]
    [InlineData("--nofile=256 --as=4294967296 --fsize=67108864", null)]
    public void ALimitThatIsTooLowIsNamedByTheGameAndByPlaySh(string limits, string? sentence)
    {
        var data = Screen.Home["data"];
        var game = WindowedProgram.Limited(Screen, limits.Split(' '), "facetra", ["--data-dir", data]);
        var shell = ShellRefusal(limits.Split(' '));
        if (sentence is null)
        {
            using (game)
            {
                game.WaitUntil(() => WindowedProgram.HasLogged(data, "====== Load Scene Gameplay"), "the first lesson");
                game.WaitUntil(() => WindowedProgram.HasLogged(data, "not compiled ahead, but each as the game first draws with it: "
                    + "the system limits the game's address space"), "the shaders' foresight to step aside");
            }
            Assert.Null(shell);
            return;
        }

        AssertRefused(game, $"Facetra {sentence}", inABox: limits != "--nofile=32"); // Too few for a box.
        Assert.Equal($"Facetra {sentence}", shell);
    }

    /// <summary>What play.sh says under the limits before it starts the runtime, or null where it goes on.</summary>
    static string? ShellRefusal(string[] limits)
    {
        var script = Path.Combine(AppContext.BaseDirectory, "limits.sh");
        var start = new ProcessStartInfo("prlimit", [.. limits, "--", "bash", "-c", $"source '{script}' && refuse_tight_limits"])
        {
            RedirectStandardError = true,
        };
        using var shell = Process.Start(start)!;
        var said = shell.StandardError.ReadToEnd().Trim();
        shell.WaitForExit();
        Assert.Equal(said.Length > 0 ? 1 : 0, shell.ExitCode);
        return said.Length > 0 ? said : null;
    }

    /// <summary>A lock that a game holds is not one to take over, even where it looks like one left behind.</summary>
    [Fact]
    [SupportedOSPlatform("linux")]
    public void ASecondGameIsRefusedUntilTheFirstIsGoneEvenIfThatWasKilled()
    {
        using var first = Echo();
        AssertRefused(Screen.Launch("facetra"), "already running", inABox: true);
        File.SetUnixFileMode(Screen.Home[".local/share/facetra/.lock"], UnixFileMode.UserRead);
        AssertRefused(WindowedProgram.AsPlainUser(Screen, "facetra", []), "already running", inABox: true);

        first.Send(Signal.Kill);
        first.WaitForExit();
        using var next = Echo();
    }

    /// <summary>
    /// The lock is the folder's own: whatever a player does to the lock file while a game plays, a second game is kept out,
    /// and the first goes on answering, drawing and saving.
    /// </summary>
    [Theory]
    [InlineData("made unreadable")]
    [InlineData("removed")]
    [SupportedOSPlatform("linux")]
    public void WhateverIsDoneToTheLockFileASecondGameIsRefusedAndTheFirstPlaysOn(string trouble)
    {
        var data = Screen.Home["data"];
        string[] arguments = ["--data-dir", data, "--size", "360x640"];
        using var first = WindowedProgram.AsPlainUser(Screen, "facetra", arguments);
        first.WaitUntil(() => WindowedProgram.HasLogged(data, "====== Load Scene Gameplay"), "the first lesson");
        var lockFile = Path.Combine(data, ".lock");
        if (trouble == "removed") File.Delete(lockFile);
        else File.SetUnixFileMode(lockFile, UnixFileMode.None);

        AssertRefused(WindowedProgram.AsPlainUser(Screen, "facetra", arguments),
            $"Facetra is already running on the data folder {data}.", inABox: true);

        first.Focus(); // The box had the keyboard: a window manager gives it back to the window that the player clicks.
        first.WaitForPicture(shot => shot[180, 180].R > 200); // The lesson's light backdrop, past the splash's violet.
        var before = AtRest(first);
        first.Drag(new(180f, 320f), new(260f, 400f));
        Assert.False(ShowsTheSameSphere(before, AtRest(first)), "The sphere did not turn.");
        var saved = Saved(data); // Quitting saves, as every pause does.
        first.Close();
        Assert.Equal(0, first.WaitForExit());
        Assert.Empty(first.Errors);
        Assert.NotEqual(saved, Saved(data));
    }

    /// <summary>The file is held by this process, so that the game's own reading really fails, even for root.</summary>
    [Fact]
    public void ProgressThatCanNotBeReadIsRefusedAndLeftAsItIs()
    {
        var data = Screen.Home["progress"];
        Directory.CreateDirectory(data);
        var file = Path.Combine(data, "fox.sav");
        const string Fox = "{\"name\":\"fox\",\"isComplete\":true}";
        File.WriteAllText(file, Fox);

        using (File.Open(file, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            AssertRefused(Screen.Launch("facetra", "--data-dir", data), $"Facetra can't read its progress in {file}.", inABox: true);

        Assert.Equal(Fox, File.ReadAllText(file));
        Assert.DoesNotContain(Directory.GetFiles(data), name => name.Contains(".sav.") || name.EndsWith(".bson", StringComparison.Ordinal));
    }

    /// <summary>A box is the only one on its screen, and stands until a key dismisses it.</summary>
    internal static void AssertRefused(WindowedProgram program, string reason, bool inABox = false)
    {
        using (program)
        {
            if (inABox)
            {
                var box = program.MessageBox;
                Assert.Equal("Facetra", box.Title);
                box.WaitForPicture(HasText);
                box.PressKey("Return");
            }
            Assert.Equal(1, program.WaitForExit());
            Assert.Contains(reason, Assert.Single(program.Errors));
        }
    }

    /// <summary>
    /// A picture of the lesson once its sphere keeps still, which it does until it is turned. Two pictures in a row may be
    /// of one frame, so it takes several.
    /// </summary>
    static Screenshot AtRest(WindowedProgram game)
    {
        const int StillPictures = 10;
        var (shot, still) = (game.TakeScreenshot(), 0);
        game.WaitUntil(() =>
        {
            var next = game.TakeScreenshot();
            still = ShowsTheSameSphere(shot, next) ? still + 1 : 0;
            shot = next;
            return still == StillPictures;
        }, "the sphere to keep still");
        return shot;
    }

    /// <summary>Only the middle, where the pieces are: the lesson's hand and its backdrop move all along.</summary>
    static bool ShowsTheSameSphere(Screenshot one, Screenshot other)
    {
        for (var y = 260; y < 380; y++)
            for (var x = 120; x < 240; x++)
                if (!one.Shows(x, y, other[x, y])) return false;
        return true;
    }

    /// <summary>When each file of progress and settings was last written: the log is written all along.</summary>
    static Dictionary<string, DateTime> Saved(string data) => Directory.EnumerateFiles(data)
        .Where(path => Path.GetExtension(path) != ".log")
        .ToDictionary(path => path, File.GetLastWriteTimeUtc);

    internal static bool HasText(Screenshot shot)
    {
        for (var y = 0; y < shot.Height; y++)
            for (var x = 0; x < shot.Width; x++)
                if (shot[x, y] is { R: < 64, G: < 64, B: < 64 }) return true;
        return false;
    }
}
