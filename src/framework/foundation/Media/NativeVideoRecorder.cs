/*
 * Guards the life cycle of an encoder: the public methods check state and arguments, then hand
 * over to the protected Impl methods, which do the platform's work. A recording runs from
 * StartRecording through any number of AppendFrame calls to StopRecording, and InProgress carries
 * that state between them. Calls out of this order answer false, while these three throw once the
 * recorder is disposed.
 */
namespace Vantix.Media;

/// <summary>Hands textures of one size to the platform's video encoder.</summary>
public abstract class NativeVideoRecorder(int frameWidth, int frameHeight) : IDisposable
{
    ~NativeVideoRecorder() => Dispose(disposing: false);

    public int FrameWidth => frameWidth;
    public int FrameHeight => frameHeight;
    public bool InProgress { get; private set; }
    public bool Disposed { get; private set; }
    public abstract bool Supported { get; }

    /// <summary>This build records on no platform; ask <see cref="Supported"/>.</summary>
    public static NativeVideoRecorder Create(int frameWidth, int frameHeight) =>
        new NativeVideoRecorder_Dummy(frameWidth, frameHeight);

    public bool StartRecording(string? outputFilePath = null)
    {
        ThrowIfDisposed();
        if (InProgress) return false;

        // The implementation's answer becomes the state, so a refused start leaves the recorder
        // idle and ready for another try. An empty path counts as none, and the default may itself
        // be null.
        return InProgress = StartRecordingImpl(string.IsNullOrEmpty(outputFilePath) ? GetDefaultPath() : outputFilePath);
    }

    /// <summary>Appends the texture as that many identical frames.</summary>
    public bool AppendFrame(Texture2D texture, int framesCount, int framesPerSecond)
    {
        ThrowIfDisposed();
        if (!InProgress) return false;
        if ((texture.Width, texture.Height) != (frameWidth, frameHeight))
            throw new ArgumentException($"A frame must be {frameWidth} by {frameHeight} pixels.", nameof(texture));

        return AppendFrameImpl(texture.Pixels, framesCount, framesPerSecond);
    }

    public bool StopRecording(StopRecordingCallback? callback)
    {
        ThrowIfDisposed();
        if (!InProgress) return false;

        // Cleared before the implementation runs, so a callback invoked from inside it already
        // finds the recorder idle. It stays cleared if the stop fails, and a second stop then
        // answers false.
        InProgress = false;
        return StopRecordingImpl(callback);
    }

    public void Dispose()
    {
        Dispose(disposing: true);
        GC.SuppressFinalize(this);
    }

    protected abstract bool StartRecordingImpl(string? outputFilePath);
    protected abstract bool StopRecordingImpl(StopRecordingCallback? callback);
    protected abstract bool AppendFrameImpl(Color32[] frameData, int framesCount, int framesPerSecond);
    protected virtual bool AppendPngFrameImpl(byte[] data, int framesCount, int framesPerSecond) => false;
    /// <summary>
    /// The name is fixed, so recordings started without a path get the same one each time.
    /// </summary>
    protected virtual string? GetDefaultPath() => Path.Combine(VantixFoundation.Instance.InternalStoragePath, "vcr_temp.mp4");
    protected virtual void Dispose(bool disposing) => Disposed = true;

    void ThrowIfDisposed()
    {
        if (Disposed) throw new ObjectDisposedException(nameof(NativeVideoRecorder));
    }
}
