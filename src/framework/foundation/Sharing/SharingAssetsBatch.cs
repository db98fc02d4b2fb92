/*
 * Chains saves through their callbacks: SaveNext starts one asset, and OnSaved moves to the next
 * or ends the run through Complete. The index is both the position and the sign that a run is on.
 */
namespace Vantix;

/// <summary>Saves several assets to the gallery, one after another, up to the first that fails.</summary>
public class SharingAssetsBatch(params ISharingAsset?[]? assets)
{
    const int Idle = -1;

    readonly ISharingAsset?[] _assets = assets ?? [];
    int _assetIndex = Idle;
    int _processedAssets;
    SharingResultDelegate? _callback;

    public void SaveToGallery(SharingResultDelegate? callback)
    {
        if (_assetIndex != Idle)
        {
            callback?.Invoke(SharingResult.Failed);
            return;
        }

        _callback = callback;
        SaveNext();
    }

    void SaveNext()
    {
        // FindIndex answers -1 when no asset is left, which equals Idle. For null, A the search
        // starts at 0 and finds 1.
        _assetIndex = Array.FindIndex(_assets, _assetIndex + 1, asset => asset is not null);
        if (_assetIndex != Idle) _assets[_assetIndex]!.SaveToGallery(OnSaved);
        else Complete(_processedAssets > 0 ? SharingResult.Ok : SharingResult.EmptyRequest);
    }

    void OnSaved(SharingResult result)
    {
        _processedAssets++;
        if (result == SharingResult.Ok) SaveNext();
        else Complete(result);
    }

    void Complete(SharingResult result)
    {
        // Reset first, so the callback can start a new run.
        var callback = _callback;
        (_assetIndex, _processedAssets, _callback) = (Idle, 0, null);
        callback?.Invoke(result);
    }
}
