using System.Runtime.Versioning;

namespace Facetra.Desktop.Tests;

/// <summary>Files that the game did not leave so, met by a user whom the permissions of files hold back.</summary>
public sealed class StrangeFilesTests : WindowTest
{
    /// <summary>
    /// A photo puzzle that the player can't read, a document that is a link to a device that never ends, and a named pipe
    /// where the player record's backup goes: the game opens and plays, tells of the photo, and leaves it as it was.
    /// </summary>
    [Fact]
    [SupportedOSPlatform("linux")]
    public void TheGamePlaysOnAndLeavesThePhotoAsItWas()
    {
        var data = Screen.Home["data"];
        var photo = Path.Combine(data, "Photos", "Photo_0.vexa");
        Directory.CreateDirectory(Path.GetDirectoryName(photo)!);
        File.WriteAllBytes(photo, [1, 2, 3]);
        File.SetUnixFileMode(photo, UnixFileMode.None);
        File.CreateSymbolicLink(Path.Combine(data, "strawberry.sav"), "/dev/zero");
        NamedPipe.Make(Path.Combine(data, "Player_FileId_bak.bson"));

        using (var game = WindowedProgram.AsPlainUser(Screen, "facetra", ["--data-dir", data]))
        {
            game.WaitUntil(() => WindowedProgram.HasLogged(data, "====== Load Scene Gameplay"), "the first scene");
            game.Close();
            Assert.Equal(0, game.WaitForExit());
            Assert.Contains(game.Errors, line => line.Contains(photo, StringComparison.Ordinal));
        }

        Assert.Equal(UnixFileMode.None, File.GetUnixFileMode(photo));
        File.SetUnixFileMode(photo, UnixFileMode.UserRead); // Else only root could read it back.
        Assert.Equal([1, 2, 3], File.ReadAllBytes(photo));
    }
}
