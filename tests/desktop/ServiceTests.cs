using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Facetra.Desktop.Tests;

public sealed class ServiceTests : WindowTest
{
    const string ToDisk = "SDL_AUDIO_DRIVER=disk";

    [Fact]
    public void SoundReachesTheDeviceAtItsLevel()
    {
        var recording = Screen.Home["sound.raw"];
        // F32LE makes the recording raw floats, which the cast below can read without conversion.
        using var tone = Stage("Tone", ToDisk, $"SDL_AUDIO_DISK_OUTPUT_FILE={recording}", "SDL_AUDIO_FORMAT=F32LE");
        tone.WaitForLine("ended");
        tone.Close();
        tone.WaitForExit();

        var samples = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray();
        Assert.Equal(0.25f, samples.Max(), 0.01f);
        Assert.Equal(-0.25f, samples.Min(), 0.01f);
    }

    /// <summary>
    /// The first path can't be opened, as /dev/null is no folder; the second opens, but writes to
    /// it fail.
    /// </summary>
    [Theory]
    [InlineData("/dev/null/missing")]
    [InlineData("/dev/full")]
    public void SoundsStillEndWhenTheDeviceIsMissingOrFails(string device)
    {
        using var tone = Stage("Tone", ToDisk, $"SDL_AUDIO_DISK_OUTPUT_FILE={device}");
        tone.WaitForLine("ended");
        tone.Close();
        Assert.Equal(0, tone.WaitForExit());
    }

    [Theory]
    [InlineData("echo /pictures/кот.png", "/pictures/кот.png")]
    [InlineData("exit 1", "nothing")]
    [InlineData(null, "without a dialog")]
    [SupportedOSPlatform("linux")]
    public void TheFileDialogAlwaysAnswers(string? dialogScript, string expected)
    {
        var programs = Directory.CreateDirectory(Screen.Home["bin"]).FullName;
        // The runtime lies in shared/<framework>/<version> under the folder of dotnet, hence three
        // steps up.
        var dotnet = Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "../../../dotnet");
        File.CreateSymbolicLink(Screen.Home["bin/dotnet"], dotnet);
        if (dialogScript is not null)
        {
            // A call with --version prints 4.0.0 and stops; other calls reach the case's script.
            File.WriteAllText(
                Screen.Home["bin/zenity"], $"#!/bin/sh\n[ \"$1\" = --version ] && echo 4.0.0 && exit\n{dialogScript}\n");
            File.SetUnixFileMode(Screen.Home["bin/zenity"], UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }

        // PATH holds this folder alone, so without the script no installed zenity is found.
        using var dialogs = Stage("Dialogs", $"PATH={programs}", "LC_ALL=C.UTF-8", "SDL_FILE_DIALOG_DRIVER=zenity");
        Assert.Equal(expected, dialogs.WaitForLine("picked"));
        var toldThereIsNone = dialogs.Errors.Any(line => line.StartsWith("Warning: No file dialog", StringComparison.Ordinal));
        Assert.Equal(dialogScript is null, toldThereIsNone);
    }
}
