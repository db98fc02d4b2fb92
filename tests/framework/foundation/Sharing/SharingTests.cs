namespace Vantix.Tests;

public class SharingTests : FoundationTest
{
    readonly List<SharingResult> results = [];

    [EngineFact]
    public void NothingIsSharedBeforeTheHostRuns()
    {
        Assert.Throws<InvalidOperationException>(() => Sharing.Supported);
        Launch();
        Assert.True(Sharing.Supported);
    }

    [EngineFact]
    public void EachImageBecomesOneNewPngInItsAlbum()
    {
        Launch();
        // The missing asset between the two images is passed over and is no failure.
        var batch = new SharingAssetsBatch(Image(), null, Image());
        batch.SaveToGallery(results.Add);
        Assert.Empty(results);

        // The batch is still busy with the first call, so this one fails at once, ahead of the
        // first call's Ok. The call after the steps finds the batch done, and answers Ok without
        // writing the images again.
        batch.SaveToGallery(results.Add);
        Step(2);
        batch.SaveToGallery(results.Add);
        new SharingAssetsBatch(null, null).SaveToGallery(results.Add);

        Assert.Equal([SharingResult.Failed, SharingResult.Ok, SharingResult.Ok, SharingResult.EmptyRequest], results);
        var files = Directory.GetFiles(Path.Combine(App.Folders.Pictures, "Album"));
        Assert.Equal([".png", ".png"], files.Select(Path.GetExtension));
        Assert.Equal(new Color32(1, 2, 3), ImageCodec.Decode(File.ReadAllBytes(files[0])).Pixels[0]);
    }

    /// <summary>
    /// The first album's name is taken by a file, so no folder can be made there. The second leads
    /// out of the pictures folder.
    /// </summary>
    [EngineTheory]
    [InlineData("Blocked")]
    [InlineData("../Outside")]
    public void AnAlbumThatCannotBeWrittenFailsAndEndsTheBatch(string album)
    {
        Launch();
        var obstacle = Path.Combine(App.Folders.Pictures, "Blocked");
        Disk.Write(obstacle, []);
        // The second image's album is a good one, but the failure before it ends the batch: there
        // is one result and no new file.
        new SharingAssetsBatch(Image(album), Image()).SaveToGallery(results.Add);
        Step(3);

        Assert.Equal([SharingResult.Failed], results);
        // The search starts one folder above the pictures, where "../Outside" would have put its
        // file.
        var home = Path.GetDirectoryName(App.Folders.Pictures)!;
        Assert.Equal([obstacle], Directory.GetFiles(home, "*", SearchOption.AllDirectories));
    }

    [EngineFact]
    public void ADesktopSaysThatItHasNoShareSheetAndNoInstagram()
    {
        Launch();
        Image().ShareToInstagram(openAppStore: true, results.Add);
        Image().Share(results.Add);
        Sharing.ShowDialog("", texture: null, ShareDialogOptions.None, results.Add);
        Step(2);

        Assert.Equal([SharingResult.Failed, SharingResult.NotSupported], results);
        Assert.Contains(TakeLog(), line => line.Message.Contains("market://details?id=com.instagram.android"));
    }

    /// <summary>
    /// A cancelled sheet counts as Ok for an image, while the video passes it on as Cancelled. A
    /// failure stays a failure for both.
    /// </summary>
    [EngineTheory]
    [InlineData(SharingResult.Cancelled, SharingResult.Ok)]
    [InlineData(SharingResult.Failed, SharingResult.Failed)]
    public void AnImageForgivesOnlyACancelledSheet(SharingResult reported, SharingResult ofImage)
    {
        var sheet = new Sheet(reported);
        Java.Register("org.vantix.foundation.dialogs.ShareDialog", sheet);
        Launch();
        Image().Share(results.Add);
        Sharing.CreateSharingVideo("a.mp4", "Album").Share(results.Add);
        // The type follows from what comes after the last dot: "a.b.jpeg" is a JPEG image, and
        // "a.PNG" gets the general type. The image shared above goes as bytes and so notes no
        // type.
        Sharing.ShowDialog("text", "a.b.jpeg", ShareDialogOptions.None, null);
        Sharing.ShowDialog("text", "a.PNG", ShareDialogOptions.None, null);

        Assert.Equal([ofImage, reported], results);
        Assert.Equal(["video/*", "image/jpeg", "*/*"], sheet.DataTypes);
    }

    /// <summary>
    /// The first pixel is marked so that a saved file can be decoded and recognised.
    /// </summary>
    static ISharingAsset Image(string album = "Album")
    {
        var texture = new Texture2D(2, 2);
        texture.Pixels[0] = new(1, 2, 3);
        return Sharing.CreateSharingImage(texture, album);
    }

    /// <summary>
    /// Answers from within the call itself, so the results are there without a step.
    /// </summary>
    sealed class Sheet(SharingResult result)
    {
        public List<string> DataTypes { get; } = [];

        public void ShareTextAndImageData(string? caption, string? text, byte[] image, JavaProxy callback) =>
            callback.Invoke("onComplete", (int)result);

        public void ShareTextAndFileAtPath(string? caption, string? text, string path, string dataType, JavaProxy callback)
        {
            DataTypes.Add(dataType);
            callback.Invoke("onComplete", (int)result);
        }
    }
}
