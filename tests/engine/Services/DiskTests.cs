namespace Facetra.Engine.Tests;

/// <summary>Reading a file of the player's never waits, nor reads without end, whatever stands at its path.</summary>
public sealed class DiskTests : IDisposable
{
    readonly TempFolder folder = new();

    string Victim => folder["fox.sav"];

    public void Dispose() => folder.Dispose();

    /// <summary>What is no file of the game's is damaged; what is missing or barred is told as the base library does.</summary>
    [Theory]
    [InlineData("a named pipe", typeof(InvalidDataException))]
    [InlineData("a link to a device that never ends", typeof(InvalidDataException))]
    [InlineData("a file larger than any of the game's", typeof(InvalidDataException))]
    [InlineData("a folder", typeof(UnauthorizedAccessException))]
    [InlineData("nothing", typeof(FileNotFoundException))]
    public void WhatStandsThereIsToldAtOnce(string stranger, Type error)
    {
        Thread? writer = null;
        switch (stranger)
        {
            case "a named pipe":
                NamedPipe.Make(Victim);
                // Should the reading wait for a writer, this one comes and goes: the reading then ends with nothing.
                writer = new(() => new FileStream(Victim, FileMode.Open, FileAccess.Write, FileShare.ReadWrite).Dispose());
                writer.Start();
                break;
            case "a link to a device that never ends":
                File.CreateSymbolicLink(Victim, "/dev/zero");
                break;
            case "a file larger than any of the game's":
                using (var file = File.Create(Victim)) file.SetLength(Disk.LargestFile + 1L); // Sparse, so it takes no room.
                break;
            case "a folder":
                Directory.CreateDirectory(Victim);
                break;
        }

        Assert.IsType(error, Record.Exception(() => Disk.ReadAllBytes(Victim)));
        if (writer is null) return;

        // The writer, if it has not come yet, finds a reader that does not wait.
        using (new FileStream(Victim, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite)) writer.Join();
    }
}
