/*
 * Pins down the format of an artwork's state document and how the game copes with documents that
 * are missing, damaged or misnamed. The class is itself a ProgressSandbox, so a test plays in one
 * game and needs no second run. Tests put raw text on disk and load it, or save a state and read
 * the bytes back. Those that need artworks call UseCatalogue first, since the library and new
 * documents are built from it.
 */
using System.Globalization;
using System.Text;

namespace Facetra.Tests;

public sealed class StateDocumentTests : ProgressSandbox
{
    [EngineTheory]
    [InlineData("en-US")]
    [InlineData("ru-RU")]
    [InlineData("de-DE")]
    public void TheBytesAreTheSameInEveryLocale(string locale)
    {
        // Russian and German write a decimal comma, so a writer that followed the locale would
        // turn 0.1 into 0,1 and break the array.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(locale);
        float[] progress = [0f, 1f, 0.1f, 1f / 3f, 0.00001f];

        new ArtworkStateData { name = "ёж", Progress = progress, isComplete = true, attemptsCount = 1200 }.Save();

        // Several values are written twice, as isComplete and IsComplete for example, and both
        // must agree. A third becomes 0.333333343, nine digits being enough to read the same float
        // back.
        const string Expected =
            """{"name":"ёж","Progress":[0.0,1.0,0.1,0.333333343,1.0E-05],"Edited":false,"History":[],"Unlocked":""" +
            """false,"isNew":false,"isAvailable":false,"isComplete":true,"isHardArtwork":false,"attemptsCount":""" +
            """1200,"IsOpen":false,"IsNew":false,"IsAvailable":false,"IsComplete":true,"IsHardArtwork":""" +
            """false,"AttemptsCount":1200}""";
        Assert.Equal(Encoding.UTF8.GetBytes(Expected), File.ReadAllBytes(DocumentPath("ёж")));
        Assert.Equal(progress, ArtworkStateData.Load("ёж")!.Progress);
    }

    [EngineFact]
    public void ReadingForgivesGapsStrangersAndCaseAndTheLaterMemberWins()
    {
        // Unlocked and IsOpen set the same value, so the later true wins over the earlier false.
        // The unknown member is skipped, and the absent lists come out empty instead of null.
        Disk.Write(DocumentPath("fox"), """{"ISCOMPLETE":true,"what":[1],"Unlocked":false,"IsOpen":true,"name":"fox"}"""u8);

        var state = ArtworkStateData.Load("fox")!;

        Assert.Equal((true, true, 0, 0), (state.isComplete, state.Unlocked, state.Progress.Length, state.History.Count));
    }

    [EngineFact]
    public void LoadingAMissingDocumentMakesIt()
    {
        UseCatalogue(18);

        ArtworkStateData.Load("art4");

        // The mesh has twelve triangle indices, which make four pieces, so the new document starts
        // with four zeros.
        Assert.StartsWith("""{"name":"art4","Progress":[0.0,0.0,0.0,0.0],""", File.ReadAllText(DocumentPath("art4")));
    }

    [EngineTheory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("\0\0\0\0\0\0")]
    [InlineData("""{"name":"art19","isComplete":true""")]
    public void ADamagedDocumentIsKeptAsideAndItsArtworkStaysInTheGallery(string damage)
    {
        UseCatalogue(20);
        Library.Initialize();
        File.WriteAllText(DocumentPath("art19"), damage);
        // A missing document is made anew without complaint, so the single error below belongs to
        // the damaged art19.
        File.Delete(DocumentPath("art18"));

        Library.Initialize();

        Assert.Single(TakeErrors());
        // The damaged text is kept unchanged beside the new document.
        Assert.Equal(damage, File.ReadAllText(DocumentPath("art19") + ".damaged"));
        Assert.Equal(20, Library.GetArtworksIsAvailable().Length);
        Assert.True(ArtworkStateData.Load("art19")!.isAvailable);
    }

    [EngineFact]
    public void ANameThatWouldLeaveTheFolderIsRefused()
    {
        foreach (var name in new[] { "../escape", "/escape", "a\\b", "", null })
        {
            Assert.False(new ArtworkStateData { name = name }.Save());
            ArtworkStateData.Delete(name);
        }

        // Neither the refused saves nor the deletions may have touched a file.
        Assert.Empty(Files.Changes);
    }

    [EngineFact]
    public void OnlyADocumentsOwnArtworkIsWrittenWhateverNameItHolds()
    {
        UseCatalogue(18);
        Disk.Write(DocumentPath("art5"), """{"name":"art6","isComplete":true}"""u8);

        Library.Initialize();

        // The document goes by its file name: art5 keeps its completion and gets its own name
        // back, and art6 gains nothing.
        Assert.True(ArtworkStateData.Load("art5")! is { name: "art5", isComplete: true, isAvailable: true });
        Assert.False(Artwork(6).CachedStateData.isComplete);
    }

    [EngineFact]
    public void FilesAreMadeWithTheirFolderAndAFailureGivesNothing()
    {
        using (var file = IOHelper.CreateFile("Photos/one.vexa")) file!.WriteByte(7);
        using (var file = IOHelper.OpenFile("Photos/one.vexa")) Assert.Equal(7, file!.ReadByte());

        // Here a file stands where the path needs a folder, so creation fails with null and one
        // logged error instead of an exception.
        Assert.Null(IOHelper.CreateFile("Photos/one.vexa/inside"));
        Assert.Single(TakeErrors());

        IOHelper.DeleteFile("Photos/one.vexa");
        Assert.Null(IOHelper.OpenFile("Photos/one.vexa"));
        Assert.False(IOHelper.FileExists(""));
    }
}
