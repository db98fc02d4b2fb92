/*
 * Flattens the pixels of each frame into RGB bytes and passes them to a Java encoder. One buffer
 * is allocated at the start, refilled by each frame and dropped at the stop; the base class lets
 * frames through only in between.
 */
namespace Vantix.Media;

/// <summary>A recorder over the Java side's encoder, which takes RGB rows from the top.</summary>
public class NativeVideoRecorder_Android(int frameWidth, int frameHeight) : NativeVideoRecorder(frameWidth, frameHeight)
{
    // -1 leaves the choice to the encoder.
    const int _bitrate = -1;
    const int _iframeInterval = -1;

    const int FrameRate = 30;
    const int BytesPerPixel = 3;

    byte[] _frameData = [];

    public override bool Supported => true;

    static JavaClass Encoder => field ??= new("org.vantix.foundation.video.VideoRecorderHelper");

    /// <summary>The Java side chooses the file.</summary>
    protected override string? GetDefaultPath() => null;

    protected override bool StartRecordingImpl(string? outputFilePath)
    {
        // Three bytes a pixel: 512 by 512 takes 786,432 bytes.
        _frameData = new byte[FrameWidth * FrameHeight * BytesPerPixel];
        return Encoder.Call<bool>(
            "startRecording", outputFilePath, FrameWidth, FrameHeight, _bitrate, FrameRate, _iframeInterval);
    }

    protected override bool AppendFrameImpl(Color32[] frameData, int framesCount, int framesPerSecond)
    {
        var next = 0;
        // Rows are copied from last to first, which puts the top row first for the encoder. At 4
        // by 2 pixels, pixels 4 to 7 fill bytes 0 to 11, then pixels 0 to 3 fill the rest. Alpha
        // is left out.
        for (var row = FrameHeight - 1; row >= 0; row--)
        {
            foreach (var pixel in frameData.AsSpan(row * FrameWidth, FrameWidth))
            {
                _frameData[next++] = pixel.R;
                _frameData[next++] = pixel.G;
                _frameData[next++] = pixel.B;
            }
        }
        return Encoder.Call<bool>("addFrameWithRawImageData", _frameData, FrameWidth, FrameHeight, framesCount, framesPerSecond);
    }

    protected override bool StopRecordingImpl(StopRecordingCallback? callback)
    {
        _frameData = [];
        // A failed stop never reaches the callback; the false returned is its only sign.
        if (!Encoder.Call<bool>("stopRecording")) return false;

        callback?.Invoke(Encoder.Call<string?>("getLastOutputPath"));
        return true;
    }
}
