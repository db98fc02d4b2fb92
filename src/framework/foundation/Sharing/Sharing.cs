/*
 * Offers static entry points that forward to one platform object, made on first use. Textures are
 * encoded to PNG here, so the Impl methods receive only bytes, text and paths. Dialogs report
 * through a callback, while the Create methods return assets that share and save themselves later.
 */
namespace Vantix;

/// <summary>Hands images and videos to the device: its share sheet, its gallery, Instagram.</summary>
public abstract class Sharing
{
    public static Sharing Instance => field ??= NativeFacade.Create<Sharing_Android>();
    public static bool Supported => Instance.SupportedImpl;

    public abstract bool SupportedImpl { get; }

    /// <summary>With nothing to share, this does nothing, and never calls back.</summary>
    public static void ShowDialog(string? text, Texture2D? texture, ShareDialogOptions options, SharingResultDelegate? callback)
    {
        // Encoded before the check, since a texture that can't be encoded counts as no image. If
        // there is text, the dialog still opens with the text alone.
        var imageData = TextureToPng(texture);
        if (!string.IsNullOrEmpty(text) || imageData is not null) Instance.ShowDialogImpl(text, imageData, options, callback);
    }

    /// <summary>With nothing to share, this does nothing, and never calls back.</summary>
    public static void ShowDialog(string? text, string? filePath, ShareDialogOptions options, SharingResultDelegate? callback)
    {
        // Null joins as an empty string, so one test covers both; either of the two is enough.
        if (!string.IsNullOrEmpty(text + filePath)) Instance.ShowDialogImpl(text, filePath, options, callback);
    }

    public static bool HasPermissionToGallery()
    {
        Log.Info("HasPermissionToGallery()");
        return Instance.HasPermissionToGalleryImpl();
    }

    public static void RequestPermissionToGallery(GalleryPermissionDelegate? callback) =>
        Instance.RequestPermissionToGalleryImpl(callback);

    /// <summary>
    /// The PNG is made now, so the asset doesn't need the texture afterwards. Without a usable
    /// texture an asset still comes back, holding null data.
    /// </summary>
    public static ISharingAsset CreateSharingImage(Texture2D? texture, string album) =>
        Instance.CreateSharingImageImpl(TextureToPng(texture), album);

    public static ISharingAsset CreateSharingVideo(string path, string album) => Instance.CreateSharingVideoImpl(path, album);

    /// <summary>Null without a texture, or when it can't be encoded.</summary>
    public static byte[]? TextureToPng(Texture2D? texture)
    {
        byte[]? png = null;
        // If encoding throws, the assignment never happens and null remains the answer.
        if (texture.IsAlive()) Log.Guard(() => png = ImageCodec.EncodePng(texture));
        return png;
    }

    public abstract void ShowDialogImpl(
        string? text, byte[]? imageData, ShareDialogOptions options, SharingResultDelegate? callback);
    public abstract void ShowDialogImpl(
        string? text, string? filePath, ShareDialogOptions options, SharingResultDelegate? callback);
    public abstract bool HasPermissionToGalleryImpl();
    public abstract void RequestPermissionToGalleryImpl(GalleryPermissionDelegate? callback);
    public abstract ISharingAsset CreateSharingImageImpl(byte[]? imageData, string album);
    public abstract ISharingAsset CreateSharingVideoImpl(string path, string album);
}
