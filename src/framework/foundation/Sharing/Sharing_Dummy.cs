namespace Vantix;

/// <summary>Sharing on a platform that has none.</summary>
public class Sharing_Dummy : Sharing
{
    public override bool SupportedImpl => false;

    public override void ShowDialogImpl(
        string? text, byte[]? imageData, ShareDialogOptions options, SharingResultDelegate? callback) =>
        Refuse(callback);

    public override void ShowDialogImpl(
        string? text, string? filePath, ShareDialogOptions options, SharingResultDelegate? callback) =>
        Refuse(callback);

    public override bool HasPermissionToGalleryImpl() => true;

    public override void RequestPermissionToGalleryImpl(GalleryPermissionDelegate? callback) =>
        callback?.Invoke(GalleryPermissionStatus.Granted);

    public override ISharingAsset CreateSharingImageImpl(byte[]? imageData, string album) => new SharingAsset();
    public override ISharingAsset CreateSharingVideoImpl(string path, string album) => new SharingAsset();

    static void Refuse(SharingResultDelegate? callback) => callback?.Invoke(SharingResult.NotSupported);

    sealed class SharingAsset : ISharingAsset
    {
        public string? Caption { get; set; }
        public string? Text { get; set; }

        public void Share(ShareDialogOptions options, SharingResultDelegate? callback) => Refuse(callback);
        public void SaveToGallery(SharingResultDelegate? callback) => Refuse(callback);
        public void ShareToInstagram(bool openAppStore, SharingResultDelegate? callback) => Refuse(callback);
    }
}
