/*
 * Starts the windowed game as a process of its own on a data folder whose lock or lock probe has
 * an unusual shape. The saved files are made once by an in-process game, copied to a fresh folder,
 * and only then is the odd shape put in place. While the first game runs, a second must be
 * refused; after the first has exited, its files are handed to an in-process game that must be
 * able to play the same pictures.
 */
using System.Runtime.Versioning;

namespace Facetra.Tests;

/// <summary>
/// The real game, run as a player runs it, on a folder of finished pictures where the lock or its probe was left behind in
/// some other shape, such as by a restored backup. The game takes the lock over, still keeps a second game out, and plays on.
/// </summary>
[SupportedOSPlatform("linux")]
public sealed class StaleLockTests : IDisposable
{
    const int Completed = 4;
    const UnixFileMode ReadOnly = UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead;

    /// <summary>
    /// Being static and lazy, the play that makes these files runs once, when the first case asks
    /// for it, and the other cases reuse its result.
    /// </summary>
    static readonly Lazy<(FileSet Files, string[] Pictures)> Saved = new(() => SavedFiles.Run([], game =>
    {
        game.LaunchGallery(Completed);
        game.Quit();
        return (SavedFiles.Read(), SavedFiles.Pictures());
    }));

    readonly VirtualScreen screen = new();
    readonly TempFolder folder = new();

    string Data => folder["data"];

    [EngineTheory]
    [InlineData(".lock", "a read-only file")]
    [InlineData(".lock", "a file that can't be read")]
    [InlineData(".lock", "a directory")]
    [InlineData(".lock", "a broken link")]
    [InlineData(".lock.probe", "a directory")]
    [InlineData(".lock.probe", "a read-only file")]
    public void TheGameTakesTheLockOverKeepsASecondGameOutAndHasEveryPicture(string name, string shape)
    {
        var (files, pictures) = Saved.Value;
        foreach (var (file, bytes) in files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(Data, file))!);
            File.WriteAllBytes(Path.Combine(Data, file), bytes);
        }
        // This comes after the loop because the loop creates the data folder, without which
        // neither a file nor a link could be made in it.
        Leave(Path.Combine(Data, name), shape);

        // File modes don't hold root back, so the read-only and unreadable shapes test something
        // only when a plain user runs the game.
        using (var game = WindowedProgram.AsPlainUser(screen, "facetra", ["--data-dir", Data, "--size", "360x640"]))
        {
            game.WaitUntil(() => WindowedProgram.HasLogged(Data, $"====== Load Scene {SceneNames.Gallery}"), "the gallery");
            // The refusal is checked while the first game is still open, as it must be holding the
            // lock it took over.
            AssertSecondGameRefused();
            game.Close();
            Assert.Equal(0, game.WaitForExit());
            Assert.Empty(game.Errors);
        }

        SavedFiles.Run(FilesOf(Data), again =>
        {
            again.Launch();
            again.AssertPlayable(pictures);
            return true;
        });
    }

    public void Dispose()
    {
        screen.Dispose();
        folder.Dispose();
    }

    static void Leave(string path, string shape)
    {
        switch (shape)
        {
            case "a read-only file":
                File.WriteAllText(path, "");
                File.SetUnixFileMode(path, ReadOnly);
                break;
            case "a file that can't be read":
                File.WriteAllText(path, "");
                File.SetUnixFileMode(path, UnixFileMode.None);
                break;
            case "a directory":
                Directory.CreateDirectory(path);
                break;
            case "a broken link":
                // The folder "gone" is never made, so the link can't be opened, and creating a
                // file through it fails too.
                File.CreateSymbolicLink(path, Path.Combine(Path.GetDirectoryName(path)!, "gone", "lock"));
                break;
        }
    }

    void AssertSecondGameRefused()
    {
        using var second = new WindowedProgram(screen, "facetra", ["--data-dir", Data]);
        // The refusal waits in a message box, so Return has to be pressed before the exit code can
        // be awaited.
        second.MessageBox.PressKey("Return");
        Assert.Equal(1, second.WaitForExit());
        Assert.Equal($"Facetra is already running on the data folder {Data}.", Assert.Single(second.Errors));
    }

    /// <summary>The lock is the game's alone, and no part of the progress.</summary>
    static FileSet FilesOf(string data) => Directory.EnumerateFiles(data, "*", SearchOption.AllDirectories)
        .Where(path => !Path.GetFileName(path).StartsWith(".lock", StringComparison.Ordinal))
        .ToDictionary(path => Path.GetRelativePath(data, path), File.ReadAllBytes);
}
