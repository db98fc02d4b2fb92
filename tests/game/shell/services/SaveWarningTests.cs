/*
 * Checks that SaveWarning picks the text for a failed save from the kind of exception or its error
 * code. The theory passes readable names because attributes take only constants, and looks the
 * exceptions up in Causes.
 */
namespace Facetra.Tests;

/// <summary>A refused save is told by its cause, as the disk or the system gave it.</summary>
public sealed class SaveWarningTests
{
    /// <summary>
    /// The second argument of IOException becomes its HResult, which tells a full disk from a lack
    /// of file handles. Both codes for too many open files lead to one text, and a code without a
    /// text of its own, such as 5, to the general one.
    /// </summary>
    static readonly Dictionary<string, Exception> Causes = new()
    {
        ["a full disk"] = new IOException("No space left on device", SystemCalls.NoSpace),
        ["no file more for the game"] = new IOException("Too many open files", SystemCalls.TooManyOpenFiles),
        ["no file more on the system"] = new IOException("Too many open files in system", SystemCalls.TooManyOpenFilesOnTheSystem),
        ["a folder that can't be written"] = new UnauthorizedAccessException("Access to the path is denied."),
        ["a folder in the way"] = new FolderInTheWayException("Player_FileId_bak.bson"),
        ["another error of the disk"] = new IOException("Input/output error", 5),
    };

    [Theory]
    [InlineData("a full disk", "Saving.Refused.Full")]
    [InlineData("no file more for the game", "Saving.Refused.OutOfFiles")]
    [InlineData("no file more on the system", "Saving.Refused.OutOfFiles")]
    [InlineData("a folder that can't be written", "Saving.Refused.Denied")]
    [InlineData("a folder in the way", "Saving.Refused.FolderInTheWay")]
    [InlineData("another error of the disk", "Saving.Refused.Other")]
    public void ThePlayerIsToldWhyTheSaveFailed(string cause, string key) =>
        Assert.Equal(key, SaveWarning.KeyOf(new(Causes[cause])));
}
