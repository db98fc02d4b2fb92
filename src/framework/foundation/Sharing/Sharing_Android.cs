/*
 * Forwards requests to a Java class and wraps callbacks in proxies that turn its integers into
 * enum values. The private static helpers hold the Java method names and argument orders for
 * sharing and saving, and the nested assets use them too. The permission check and the Instagram
 * calls return a bool directly; dialogs, saves and the permission request answer through a proxy.
 */
using Vantix.Android;

namespace Vantix;

/// <summary>
/// Sharing through the Java side, which ignores <see cref="ShareDialogOptions"/> and calls back on a thread of its choice.
/// </summary>
public partial class Sharing_Android : Sharing
{
    /// <summary>
    /// Carries the URI of the saved item beside the result, which SharingAsset needs to avoid a
    /// second copy.
    /// </summary>
    delegate void GalleryResultDelegate(SharingResult result, string? assetId);

    public override bool SupportedImpl => true;

    static JavaClass ShareDialog => field ??= new("org.vantix.foundation.dialogs.ShareDialog");

    public override void ShowDialogImpl(
        string? text, byte[]? imageData, ShareDialogOptions options, SharingResultDelegate? callback) =>
        ShareImage(caption: null, text, imageData, callback);

    public override void ShowDialogImpl(
        string? text, string? filePath, ShareDialogOptions options, SharingResultDelegate? callback) =>
        ShareFile(caption: null, text, filePath, GetDataType(filePath), callback);

    public override bool HasPermissionToGalleryImpl() => ShareDialog.Call<bool>("checkPermissions");

    public override void RequestPermissionToGalleryImpl(GalleryPermissionDelegate? callback) =>
        ShareDialog.Call("requestPermissions", new GalleryPermissionDelegateProxy(callback));

    public override ISharingAsset CreateSharingImageImpl(byte[]? imageData, string album) =>
        new SharingImageAsset(imageData, album);
    public override ISharingAsset CreateSharingVideoImpl(string path, string album) => new SharingVideoAsset(path, album);

    /// <summary>The MIME type of a file, by its extension.</summary>
    public static string GetDataType(string? path)
    {
        // The dot is trimmed to match the cases below: "clip.mp4" gives "mp4", then "video/mp4". A
        // null path stays null and, like a name without an extension, reaches the default.
        var extension = Path.GetExtension(path)?.TrimStart('.');
        switch (extension)
        {
            case "txt": return "text/plain";
            case "png": return "image/png";
            case "jpg" or "jpeg": return "image/jpeg";
            case "avi" or "mp4": return "video/mp4";
            default:
                Log.Info($"Failed to determine MIME type associated with '{extension}' file extension.");
                return "*/*";
        }
    }

    static void ShareImage(string? caption, string? text, byte[]? imageData, SharingResultDelegate? callback) =>
        ShareDialog.Call("shareTextAndImageData", caption, text, imageData, new SharingResultDelegateProxy(callback));

    static void ShareFile(string? caption, string? text, string? path, string dataType, SharingResultDelegate? callback) =>
        ShareDialog.Call("shareTextAndFileAtPath", caption, text, path, dataType, new SharingResultDelegateProxy(callback));

    static void SaveImageToGallery(byte[]? imageData, string album, string? outputPath, GalleryResultDelegate callback) =>
        ShareDialog.Call("saveImageDataToGallery", imageData, album, outputPath, new GalleryResultDelegateProxy(callback));

    static void SaveVideoToGallery(string path, string album, GalleryResultDelegate callback) =>
        ShareDialog.Call("saveVideoFileToGallery", path, album, new GalleryResultDelegateProxy(callback));

    /// <summary>
    /// True means that the picture was handed over; SharingAsset reports false as Failed.
    /// </summary>
    static bool ShareImageToInstagram(byte[]? imageData) => ShareDialog.Call<bool>("shareImageDataToInstagram", [imageData]);
    static bool ShareVideoToInstagram(string path) => ShareDialog.Call<bool>("shareVideoFileToInstagram", path);

    /// <summary>
    /// Passes Instagram's identifier, since without one the page would be this app's own. On the
    /// Google Play profile, PlatformDefault leads to the store app.
    /// </summary>
    static void OpenInstagramAppInGooglePlay() =>
        App.OpenUrl(AppProfile.Instance.GetApplicationPageUrl(AppUrlType.PlatformDefault, "com.instagram.android"));

    /// <summary>
    /// Made even when the caller gave no callback, so the Java side receives an object in either
    /// case and the null is handled here. OnComplete must keep to the signature of the Java
    /// interface.
    /// </summary>
    sealed class SharingResultDelegateProxy(SharingResultDelegate? callback)
        : JavaProxy(CallbackInterface.Taking(1))
    {
        /// <summary>
        /// The cast checks nothing: a number that SharingResult doesn't name arrives as an unnamed
        /// value.
        /// </summary>
        public void OnComplete(int result) => callback?.Invoke((SharingResult)result);
    }

    /// <summary>
    /// The callback can't be null here, because SharingAsset passes its own lambda and deals with
    /// the caller's null inside it.
    /// </summary>
    sealed class GalleryResultDelegateProxy(GalleryResultDelegate callback)
        : JavaProxy("org.vantix.foundation.dialogs.GalleryCallback")
    {
        public void OnComplete(int result, string? uri) => callback((SharingResult)result, uri);
    }

    /// <summary>
    /// Needs its own proxy because the numbers mean other things here: 2 is Denied, whereas in
    /// SharingResult it is Cancelled.
    /// </summary>
    sealed class GalleryPermissionDelegateProxy(GalleryPermissionDelegate? callback)
        : JavaProxy("org.vantix.foundation.dialogs.GalleryPermissionsCallback")
    {
        public void OnComplete(int permissionStatus) => callback?.Invoke((GalleryPermissionStatus)permissionStatus);
    }
}
