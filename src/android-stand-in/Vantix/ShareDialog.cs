/*
 * Saves pictures and videos through Gallery, and turns down the sharing calls. Saving writes on
 * the caller's thread before the method returns; only the answer is posted. Each answer goes to
 * onComplete with a status code, and a save adds a second value: the new file's URI, or null when
 * nothing was saved.
 */
namespace Facetra.AndroidStandIn;

/// <summary>
/// The gallery is the Pictures folder; there is no share sheet. Every answer comes on the main thread, a frame later.
/// </summary>
[JavaName("org.vantix.foundation.dialogs.ShareDialog")]
sealed class ShareDialog
{
    const int Ok = 1, Failed = 3, NotSupported = 100, EmptyRequest = 101;
    const int PermissionGranted = 1;

    readonly MissingFeature shareSheet = new("The share sheet");
    readonly MissingFeature instagram = new("Instagram");

    public bool CheckPermissions() => true;
    public void RequestPermissions(JavaProxy callback) => Answer(callback, PermissionGranted);

    public void ShareTextAndImageData(string? caption, string? text, byte[]? image, JavaProxy callback) => RefuseSheet(callback);

    public void ShareTextAndFileAtPath(string? caption, string? text, string? path, string dataType, JavaProxy callback) =>
        RefuseSheet(callback);

    public bool ShareImageDataToInstagram(byte[]? image) => RefuseInstagram();
    public bool ShareVideoFileToInstagram(string? path) => RefuseInstagram();

    /// <summary>Of <paramref name="outputPath"/> only the file's name counts: the picture always goes into its album.</summary>
    public void SaveImageDataToGallery(byte[]? image, string? album, string? outputPath, JavaProxy callback)
    {
        // The explicit null keeps the answer at two values, as after a successful save.
        if (image is null or []) Answer(callback, EmptyRequest, null);
        else Save(callback, () => Gallery.Add(album, Path.GetFileNameWithoutExtension(outputPath), ".png", image));
    }

    public void SaveVideoFileToGallery(string? path, string? album, JavaProxy callback)
    {
        // The file is read inside the delegate, so that a missing or unreadable video is caught in
        // Save and answered with Failed. It is held in memory whole, and keeps its extension:
        // clip.mp4 is stored as .mp4.
        if (string.IsNullOrEmpty(path)) Answer(callback, EmptyRequest, null);
        else Save(callback, () => Gallery.Add(album, name: null, Path.GetExtension(path), File.ReadAllBytes(path)));
    }

    static void Save(JavaProxy callback, Func<string> write)
    {
        try
        {
            Answer(callback, Ok, new Uri(write()).AbsoluteUri);
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            // Only what Disk counts as a failure lands here; other exceptions go on to the caller,
            // and no answer is posted.
            Log.Warning($"Nothing was saved to the gallery: {error.Message}");
            Answer(callback, Failed, null);
        }
    }

    void RefuseSheet(JavaProxy callback)
    {
        shareSheet.Report();
        Answer(callback, NotSupported);
    }

    bool RefuseInstagram()
    {
        instagram.Report();
        return false;
    }

    static void Answer(JavaProxy callback, params object?[] values) =>
        MainThread.Post(() => callback.Invoke("onComplete", values));
}
