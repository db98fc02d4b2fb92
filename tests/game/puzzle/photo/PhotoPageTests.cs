/*
 * Uses the photo import page as a player would, from picking or dropping a file to solving the
 * puzzle made from it. OpenPage launches the game and goes to the page, Store puts a picture in
 * the Pictures folder, a drop or the dialog hands its path over, and Settle waits until the mesh
 * is ready. Page and Preview look the scene up afresh at each use, so they work only while the
 * page is open.
 */
using Mosaikon;
using SkiaSharp;
using static Facetra.Tests.TestPhotos;

namespace Facetra.Tests;

public class PhotoPageTests : GameTest
{
    const int Completed = 3;

    static PhotoImportPage Page => Scenes.FindFirst<PhotoImportPage>()!;
    static Mesh Preview => Page.PuzzleViewFilter.SharedMesh!;

    [EngineFact]
    public void APickedPhotoIsFacetedPlayedAndSolved()
    {
        OpenPage();
        // Cyrillic letters, a space, # and % would break a path that was handled as a URL on the
        // way.
        Host.System.FileDialogAnswer = new(Store(Quarters(900, 600, SKEncodedImageFormat.Jpeg), "мой #1 100%.jpg"));
        TapWhenReady("ChooseButton");
        // Busy has to be seen before Settle, or its absence afterwards would prove nothing.
        StepUntil(() => TryFind("Busy") is not null);
        Settle();

        Assert.Null(TryFind("Busy"));
        Assert.Equal("RGBY", Quadrants());
        Assert.Equal(PhotoImportPage.MeshSize, Preview.Bounds.Size.X, 0.01f);

        // Taken before play, as Preview cannot be reached once the page has closed.
        var shown = VexaFormat.Write(Preview);
        TapWhenReady("PlayButton");
        Input.PostFileDrop(Store(Seascape())); // Too late.
        Assert.Equal("Photo_0", WaitForMatch().GetData().ArtworkData.Name);
        Assert.Equal(shown, File.ReadAllBytes(IOHelper.GetAbsolutePath("Photos/Photo_0.vexa")));

        Solve();
        TapWhenReady("CloseButton");
        WaitForScenes(SceneNames.Gallery);

        // It counts like any other puzzle, but completes nothing in the catalogue.
        Assert.Equal(Completed + 1, StatisticsManager.Instance.ArtworksCompleteCount);
        Assert.Equal(Completed, ArtworksLibrary.Instance.CountCompleteArtworks());
        Assert.Empty(TakeComplaints());
    }

    [EngineFact]
    public void TheLastPhotoAndTheSlidersLastValueWin()
    {
        OpenPage();
        Input.PostFileDrop(Store(Seascape()));
        // It needs a name of its own: under the default name it would overwrite the first file,
        // which may still be unread.
        Input.PostFileDrop(Store(Quarters(500, 500, SKEncodedImageFormat.Png), "second.png"));
        Settle();
        Assert.Equal("RGBY", Quadrants());

        var medium = Preview.VertexCount;
        Drag(PointOf("Knob"), PointOf("Knob") with { X = 0f });
        Settle();
        var coarse = Preview.Vertices.ToArray();
        Assert.True(coarse.Length < medium);

        // No Settle comes between the drags, so work for the right end may still be running when
        // the knob returns. Equal vertices also require the same photo and level to give the same
        // mesh.
        Drag(PointOf("Knob"), PointOf("Knob") with { X = Display.Width }, frames: 5);
        Drag(PointOf("Knob"), PointOf("Knob") with { X = 0f }, frames: 3);
        Settle();
        Assert.Equal(coarse, Preview.Vertices.ToArray());

        Back();
        TapWhenReady("PhotoButton");
        WaitForScenes(SceneNames.PhotoImport);
        Assert.Equal((0f, 0f), (Player.Instance.ImportLevel, Page.LevelSlider.Value));
        Assert.Empty(TakeComplaints());
    }

    [EngineFact]
    public void ABadFileGetsAToastAndChangesNothing()
    {
        OpenPage();
        var jpeg = Quarters(500, 500, SKEncodedImageFormat.Jpeg);
        Input.PostFileDrop(Store(jpeg));
        Settle();
        var before = VexaFormat.Write(Preview);

        // The height starts 5 bytes after the start of the JPEG frame header: 2 of marker, 2 of
        // length, 1 of precision. Height and width are then overwritten with 0xF000, or 61440
        // each, while the file itself stays small.
        var size = jpeg.AsSpan().IndexOf<byte>([0xFF, 0xC0]) + 5;
        string[] paths =
        [
            Path.Combine(App.Folders.Pictures, "missing.png"), App.Folders.Pictures, "/dev/zero",
            Store([], "empty.png"), Store(jpeg[..(jpeg.Length / 2)], "half.jpg"), Store([.. "Dear diary"u8], "text.jpg"),
            Store([.. jpeg[..size], 0xF0, 0, 0xF0, 0, .. jpeg[(size + 4)..]], "vast.jpg"),
        ];
        foreach (var path in paths)
        {
            // The toast has the same text each time, so a new object is what shows that this path
            // was answered too.
            var earlier = Scenes.FindFirst<PopupMessage>();
            Input.PostFileDrop(path);
            Settle();

            Assert.NotSame(earlier, Scenes.FindFirst<PopupMessage>());
            AssertToast("Photo.Unreadable");
            Assert.Equal(before, VexaFormat.Write(Preview));
        }
    }

    [EngineTheory]
    [InlineData(1, 1, SKEncodedImageFormat.Png)]
    [InlineData(10000, 10, SKEncodedImageFormat.Png)]
    [InlineData(2000, 1500, SKEncodedImageFormat.Jpeg)]
    public void AnOddButSoundPictureIsPlayedLikeAnyOther(int width, int height, SKEncodedImageFormat format)
    {
        OpenPage();
        Input.PostFileDrop(Store(Draw(width, height, format, canvas => canvas.Clear(SKColors.White))));
        Settle();

        Assert.Null(Scenes.FindFirst<PopupMessage>());
        Assert.InRange(Preview.VertexCount, 3, int.MaxValue);
        Assert.All(Preview.Colors.ToArray(), color => Assert.Equal(Color32.White, color));
        TapWhenReady("PlayButton");
        Assert.Equal("Photo_0", WaitForMatch().GetData().ArtworkData.Name);
        Assert.Empty(TakeComplaints());
    }

    [EngineFact]
    public void WithoutADialogThePageAsksForADropAndOnAFullDiskItStays()
    {
        OpenPage();
        Page.StartGameplay();
        Assert.Equal(["Photo Import: Trying to start game without a mesh!"], TakeComplaints());

        TapWhenReady("ChooseButton");
        Settle();
        AssertToast("Photo.NoDialog");

        Input.PostFileDrop(Store(Quarters(500, 500, SKEncodedImageFormat.Webp)));
        Settle();
        // The failed save must leave neither a puzzle nor a temporary file, and the page must keep
        // its photo so that play works once there is room.
        var disk = new WatchedDisk { IsFull = true };
        Host.Files = disk;
        TapWhenReady("PlayButton");
        WaitForScenes(SceneNames.PhotoImport);
        Settle();
        AssertToast("Photo.SaveFailed");
        Assert.Empty(Directory.GetFiles(IOHelper.GetAbsolutePath("Photos")));
        Assert.NotEmpty(TakeComplaints());

        disk.IsFull = false;
        var medium = Preview.VertexCount;
        Drag(PointOf("Knob"), PointOf("Knob") with { X = 0f });
        Settle();
        Assert.True(Preview.VertexCount < medium);
        TapWhenReady("PlayButton");
        WaitForMatch();
    }

    [EngineFact]
    public void ThePageCanBeLeftWhileAPhotoLoads()
    {
        OpenPage();
        var photo = Store(Seascape());
        Input.PostFileDrop(photo);
        Tap("BackButton");
        WaitForScenes(SceneNames.Gallery);

        Input.PostFileDrop(photo);
        // Gives a late result time to show itself, should the load or the second drop still have
        // an effect.
        StepSeconds(1f);
        Assert.Equal([SceneNames.Gallery], OpenScenes);
        Assert.Empty(TakeComplaints());
    }

    /// <summary>
    /// Read in the order in which Quarters draws, and away from the middle lines where two colours
    /// meet.
    /// </summary>
    static string Quadrants() => Initials(
        ColorAt(Preview, -0.5f, 0.4f), ColorAt(Preview, 0.5f, 0.4f),
        ColorAt(Preview, -0.5f, -0.4f), ColorAt(Preview, 0.5f, -0.4f));

    static void AssertToast(string key) =>
        Assert.Equal(LocalizationCatalog.Instance.GetText(key), Assert.Single(Scenes.FindAll<PopupMessage>()).Text);

    static string Store(byte[] file, string name = "photo")
    {
        var path = Path.Combine(Directory.CreateDirectory(App.Folders.Pictures).FullName, name);
        File.WriteAllBytes(path, file);
        return path;
    }

    void OpenPage()
    {
        Launch(Completed);
        TapWhenReady("PhotoButton");
        WaitForScenes(SceneNames.PhotoImport);
    }

    /// <summary>
    /// The first steps let posted input start the work, as IsGenerating could otherwise still be
    /// false and end the wait at once. The last ones let the result reach the screen.
    /// </summary>
    void Settle()
    {
        Step(2);
        WaitFor(() => !Page.IsGenerating);
        Step(2);
    }
}
