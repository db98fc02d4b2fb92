/*
 * Implements the assets that Sharing_Android creates. The base class holds the common flow, which
 * remembers a finished save and turns the Instagram answer into a result. The image and video
 * classes supply the data and forward to the outer class's static helpers.
 */
namespace Vantix;

public partial class Sharing_Android
{
    /// <summary>
    /// What images and videos share: one copy in the gallery however often they are saved, and the way to Instagram.
    /// </summary>
    abstract class SharingAsset : ISharingAsset
    {
        /// <summary>
        /// Belongs to this object alone: a second asset made from the same picture saves its own
        /// copy.
        /// </summary>
        string? _galleryUri;

        public string? Caption { get; set; }
        public string? Text { get; set; }

        public abstract void Share(ShareDialogOptions options, SharingResultDelegate? callback);

        public void SaveToGallery(SharingResultDelegate? callback)
        {
            if (!string.IsNullOrEmpty(_galleryUri))
            {
                // Answers within the call itself, without asking the Java side.
                callback?.Invoke(SharingResult.Ok);
                return;
            }

            Save((result, uri) =>
            {
                // Kept only on success, so a failed save can be tried again. An empty URI isn't
                // remembered either, and the next call saves anew.
                if (result == SharingResult.Ok) _galleryUri = uri;
                callback?.Invoke(result);
            });
        }

        public void ShareToInstagram(bool openAppStore, SharingResultDelegate? callback)
        {
            var wasTaken = HandToInstagram();
            // Opening the store page doesn't alter the result, which stays Failed because nothing
            // was shared.
            if (!wasTaken && openAppStore) OpenInstagramAppInGooglePlay();
            callback?.Invoke(wasTaken ? SharingResult.Ok : SharingResult.Failed);
        }

        protected abstract void Save(GalleryResultDelegate callback);
        protected abstract bool HandToInstagram();
    }

    sealed class SharingImageAsset(byte[]? imageData, string album) : SharingAsset
    {
        /// <summary>Closing the share sheet is no failure.</summary>
        public override void Share(ShareDialogOptions options, SharingResultDelegate? callback) =>
            ShareImage(Caption, Text, imageData,
                result => callback?.Invoke(result == SharingResult.Cancelled ? SharingResult.Ok : result));

        protected override void Save(GalleryResultDelegate callback) =>
            SaveImageToGallery(imageData, album, outputPath: null, callback);
        protected override bool HandToInstagram() => ShareImageToInstagram(imageData);
    }

    /// <summary>
    /// Keeps the path and not the content, so the file must still exist when the asset is shared or
    /// saved.
    /// </summary>
    sealed class SharingVideoAsset(string path, string album) : SharingAsset
    {
        public override void Share(ShareDialogOptions options, SharingResultDelegate? callback) =>
            ShareFile(Caption, Text, path, "video/*", callback);

        protected override void Save(GalleryResultDelegate callback) => SaveVideoToGallery(path, album, callback);
        protected override bool HandToInstagram() => ShareVideoToInstagram(path);
    }
}
