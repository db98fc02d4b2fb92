/*
 * Captures the artwork and offers it for sharing, for Instagram or for the gallery. Each of these
 * hands its action to ShowHistory, which normally takes a new still through CaptureStill and runs
 * the action a frame later. TakeStill and FinishCapture leave their results in _sharingImage,
 * _sharingVideo and _sharingAssets, and the action picks them up from there.
 */
using System.Collections;
using Vantix;

namespace Mosaikon;

// Taking a picture of the artwork, and handing it on.
public sealed partial class ResultScreen
{
    const float SecondsBetweenCaptures = 1f;
    const string PhotoPermission = "Permission.PhotoWrite";

    internal Screenshoter _screenShooter = null!;
    internal Transform _messageRoot = null!;

    Texture2D? texture;
    PopupMessage? _popupMessage;
    Routine? _showHistoryRoutine;
    ISharingAsset? _sharingImage;
    ISharingAsset? _sharingVideo;
    SharingAssetsBatch _sharingAssets = new();
    float _shareTime;
    bool _hashTagIsUsed;

    /// <summary>
    /// A video wins over the still. A capture without one sets _sharingVideo back to null, so an
    /// older film isn't shared in place of a newer picture.
    /// </summary>
    ISharingAsset? BestAsset => _sharingVideo ?? _sharingImage;

    internal void Share() => ShowHistory(() =>
    {
        if (BestAsset is not { } asset)
        {
            Log.Info(">>>>>>>>Not supported");
            return;
        }

        if (texture is null) Log.Info("Texture is null!!!!!!!!!!");
        asset.Share(ShareDialogOptions.ExcludeLocalServices, OnSharingResult);
    });

    internal void ShareInstagram() => ShowHistory(() => BestAsset?.ShareToInstagram(openAppStore: true, OnSharingResult));

    internal void CopyTagToClipboard()
    {
        // Only the first call writes to the clipboard, so later ones leave alone whatever was
        // copied since.
        if (!_hashTagIsUsed) App.System.Clipboard = Const.GameHashtag;
        _hashTagIsUsed = true;
        ShowPopupMessage("Result.HashtagMessage");
    }

    static string GetAlbumName() => App.ProductName;

    static void OnSharingResult(SharingResult result)
    {
        if (result == SharingResult.PermissionDenied) PermissionDialog.Show(PhotoPermission);
    }

    void LocalShare() => ShowHistory(() => _sharingAssets.SaveToGallery(OnSaveToGalleryResult));

    void OnSaveToGalleryResult(SharingResult result)
    {
        if (isClosing) return; // The answer may come when the screen is gone.

        if (result == SharingResult.PermissionDenied) PermissionDialog.Show(PhotoPermission);
        else ShowPopupMessage(result == SharingResult.Ok ? "Result.AddedToLibrary" : "Result.FailedToAddToLibrary");
    }

    void ShowHistory(Action complete)
    {
        // A call less than a second after the last accepted one is dropped, and its action never
        // runs.
        if (Time.Realtime - _shareTime < SecondsBetweenCaptures) return;

        _shareTime = Time.Realtime;
        // While a capture is still running no second one starts, and the action runs at once with
        // the assets there are.
        if (_showHistoryRoutine is { IsDone: false }) complete();
        else _showHistoryRoutine = StartRoutine(CaptureStill(complete));
    }

    IEnumerator CaptureStill(Action complete)
    {
        TakeStill();
        yield return null;
        FinishCapture(video: null, complete);
    }

    Texture2D TakeStill()
    {
        var picture = _data.Gameplay.Puzzle;
        picture.StopWave(); // Or its glare would be in the file.
        _screenShooter.Transform.Position = picture.Transform.Position;

        texture = _screenShooter.Take();
        _sharingImage = Sharing.CreateSharingImage(texture, GetAlbumName());
        return texture;
    }

    void FinishCapture(ISharingAsset? video, Action complete)
    {
        _sharingVideo = video;
        _sharingAssets = new(_sharingImage, video);
        complete();
    }

    void ShowPopupMessage(string key, bool isShare = false)
    {
        // While a message is up, a new one is dropped, not queued.
        if (!_popupMessage.IsAlive()) _popupMessage = PopupMessage.Create(Text(key), _messageRoot, isShare);
    }
}
