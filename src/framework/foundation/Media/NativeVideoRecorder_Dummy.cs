/*
 * Refuses each start, so InProgress in the base class stays false and AppendFrame and
 * StopRecording answer false there, before they reach the overrides.
 */
namespace Vantix.Media;

/// <summary>A recorder that never starts.</summary>
public class NativeVideoRecorder_Dummy(int frameWidth, int frameHeight) : NativeVideoRecorder(frameWidth, frameHeight)
{
    public override bool Supported => false;

    protected override bool StartRecordingImpl(string? outputFilePath) => false;
    protected override bool StopRecordingImpl(StopRecordingCallback? callback) => false;
    protected override bool AppendFrameImpl(Color32[] frameData, int framesCount, int framesPerSecond) => false;
}
