/*
 * Records a camera by rendering it into a texture, reading the pixels back and handing them to a
 * NativeVideoRecorder. StartRecording sets up the recorder and both textures, AppendFrame runs the
 * three steps for one picture, and StopRecording or Clear takes the set-up down. The recorder and
 * its textures are released together, and InProgress asks the recorder alone.
 */
namespace Vantix.Media;

/// <summary>Records what the camera on its object sees, a frame on each request.</summary>
public class VideoRecorder : Component
{
    public int _frameWidth = 512;
    public int _frameHeight = 512;

    NativeVideoRecorder? _recorder;
    RenderTexture? _rt;
    Texture2D? _captureTexture;

    /// <summary>
    /// Looked up on the first read unless one was set; setting null makes the next read look again.
    /// </summary>
    public Camera? FrameSource { get => field ??= GetComponent<Camera>(); set; }
    public bool InProgress => _recorder is { InProgress: true };

    public bool StartRecording(string? path = null)
    {
        if (InProgress) return false;
        if (FrameSource is not { } camera) throw new InvalidOperationException($"'{Name}' has no camera to record.");

        Release(); // A recording whose stop failed is still here.
        _recorder = CreateRecorder();
        if (!_recorder.StartRecording(path))
        {
            Clear();
            return false;
        }

        // Made only after the recorder has started, so a refused start creates no textures.
        camera.TargetTexture = _rt = new(_frameWidth, _frameHeight);
        _captureTexture = new(_frameWidth, _frameHeight);
        return true;
    }

    public bool AppendFrame(int framesCount, int framesPerSecond)
    {
        // A render that throws loses this frame only: the answer is false and the recording goes
        // on.
        if (!InProgress || !TryRender(FrameSource!)) return false;

        _captureTexture!.ReadPixels(_rt!);
        return _recorder!.AppendFrame(_captureTexture, framesCount, framesPerSecond);
    }

    public bool StopRecording(StopRecordingCallback? callback) => InProgress && _recorder!.StopRecording(path =>
    {
        // Clearing comes first, so the caller's callback may already start the next recording.
        Clear();
        callback?.Invoke(path);
    });

    public void Clear()
    {
        if (FrameSource.IsAlive()) (FrameSource.TargetTexture, FrameSource.Enabled) = (null, false);
        Release();
    }

    protected virtual NativeVideoRecorder CreateRecorder() => NativeVideoRecorder.Create(_frameWidth, _frameHeight);

    protected override void OnDestroy() => Clear();

    static bool TryRender(Camera camera)
    {
        camera.Enabled = false; // From now on it draws on request only.
        try
        {
            camera.Render();
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>
    /// Nulling the fields makes a repeated call do nothing.
    /// </summary>
    void Release()
    {
        _recorder?.Dispose();
        _rt?.Destroy();
        _captureTexture?.Destroy();
        (_recorder, _rt, _captureTexture) = (null, null, null);
    }
}
