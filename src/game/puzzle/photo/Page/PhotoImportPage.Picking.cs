using System.Collections;

namespace Mosaikon;

// From the file dialog, or a file dropped on the window, to the square working texture.
public sealed partial class PhotoImportPage
{
    /// <summary>A larger photo is read smaller. Even half of this is more than the generator looks at.</summary>
    const int LargestWorkingSide = 1024;

    Texture2D? _texture;
    WebRequest? loading;
    bool isDialogOpen;

    public bool Shot => _texture.IsAlive();

    /// <summary>Loads a photo and has it faceted. When that fails, or a later photo overtakes it, nothing changes.</summary>
    public IEnumerator GetTexture(string? path, Action<bool>? callback)
    {
        if (string.IsNullOrEmpty(path))
        {
            callback?.Invoke(false);
            yield break;
        }

        loading?.Dispose();
        var request = loading = WebRequest.GetPhoto("file://" + path, LargestWorkingSide);
        yield return request;

        var isLatest = request == loading;
        if (isLatest) loading = null;
        var isUsed = isLatest && !isLeaving && TryUse(request);
        callback?.Invoke(isUsed);
    }

    void PickPhoto()
    {
        VibrationManager.Instance.PlayVibration(HapticTypes.LightImpact);
        if (isDialogOpen) return;

        isDialogOpen = true;
        App.System.PickImageFile(OnPicked);
    }

    void OnPicked(FilePick pick)
    {
        isDialogOpen = false;
        if (!this.IsAlive() || isLeaving) return;

        if (pick.Path is { } path) Import(path);
        else if (!pick.IsDialogAvailable) Tell("Photo.NoDialog");
    }

    void Import(string path)
    {
        if (!isLeaving) StartRoutine(GetTexture(path, callback: null));
    }

    bool TryUse(WebRequest request)
    {
        if (request.Photo is not { } photo)
        {
            Log.Info($"The photo '{request.Url}' can't be read: {request.Error}");
            Tell("Photo.Unreadable");
            return false;
        }

        // This gives the texture new pixels, so a job in flight keeps reading the old ones undisturbed.
        TexHelper.PrepareTmpTexture(ref _texture, Math.Min(photo.Width, photo.Height));
        Texture2DExtensions.CopyCentredSquare(photo.Pixels, photo.Width, photo.Height, _texture.Pixels);
        _texture.Apply();

        isPhotoNew = true;
        InvokeMeshGeneration();
        StepGenerationCycle(); // The player is waiting: don't lose a frame.
        return true;
    }
}
