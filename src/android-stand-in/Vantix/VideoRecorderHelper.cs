/*
 * Refuses to record, so the game learns from the first false that there will be no video. The
 * later calls hold no state and give matching answers: no frame is taken, stopping fails, and
 * there is no output path. Only an attempt to start is logged, and only once.
 */
namespace Facetra.AndroidStandIn;

/// <summary>The video encoder. A desktop has none, so no recording ever starts.</summary>
[JavaName("org.vantix.foundation.video.VideoRecorderHelper")]
sealed class VideoRecorderHelper
{
    readonly MissingFeature encoding = new("Video encoding");

    public bool StartRecording(string? path, int width, int height, int bitRate, int frameRate, int keyFrameInterval)
    {
        encoding.Report();
        return false;
    }

    public bool AddFrameWithRawImageData(byte[] rgb, int width, int height, int framesCount, int framesPerSecond) => false;
    public bool StopRecording() => false;
    public string? GetLastOutputPath() => null;
}
