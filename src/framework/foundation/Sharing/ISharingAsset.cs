namespace Vantix;

/// <summary>One image or video that can be shared or saved, any number of times.</summary>
public interface ISharingAsset
{
    string? Caption { get; set; }
    string? Text { get; set; }
    void Share(ShareDialogOptions options, SharingResultDelegate? callback);
    void Share(SharingResultDelegate? callback) => Share(ShareDialogOptions.None, callback);
    void SaveToGallery(SharingResultDelegate? callback);
    void ShareToInstagram(bool openAppStore, SharingResultDelegate? callback);
    void ShareToInstagram(SharingResultDelegate? callback) => ShareToInstagram(openAppStore: false, callback);
}
