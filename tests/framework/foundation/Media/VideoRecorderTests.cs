using Vantix.Media;

namespace Vantix.Tests;

public class VideoRecorderTests : FoundationTest
{
    const string EncoderClass = "org.vantix.foundation.video.VideoRecorderHelper";

    readonly Encoder encoder = new();

    [EngineFact]
    public void ADesktopRecordsNothing()
    {
        foreach (var recorder in new[] { NativeVideoRecorder.Create(2, 2), new NativeVideoRecorder_Android(2, 2) })
        {
            // Each call must return false for the next to be made, so all three are tried.
            Assert.False(recorder.StartRecording() || recorder.AppendFrame(new(2, 2), 1, 30) || recorder.StopRecording(null));
            recorder.Dispose();
            Assert.Throws<ObjectDisposedException>(() => recorder.StartRecording());
        }
    }

    [EngineFact]
    public void TheEncoderGetsRgbRowsFromTheTop()
    {
        Java.Register(EncoderClass, encoder);
        using var recorder = new NativeVideoRecorder_Android(1, 2);
        // Pixels[0] is the bottom row. The encoder must get the top row first, so 040506 comes
        // before 010203, three bytes to a pixel.
        var frame = new Texture2D(1, 2);
        (frame.Pixels[0], frame.Pixels[1]) = (new(1, 2, 3), new(4, 5, 6));

        // An empty path reaches the encoder as null, noted as (none). The second start is refused
        // before it gets there, so only one start is noted.
        Assert.True(recorder.StartRecording(""));
        Assert.False(recorder.StartRecording("again"));
        Assert.True(recorder.AppendFrame(frame, 7, 24));
        // A 2x1 frame has as many pixels as a 1x2 one, so comparing the counts would not be
        // enough.
        Assert.Throws<ArgumentException>(() => recorder.AppendFrame(new(2, 1), 1, 24));
        Assert.True(recorder.StopRecording(path => encoder.Calls.Add(path!)));
        Assert.Equal(["start (none) 1x2 -1 30 -1", "040506010203 1x2 7 24", "video.mp4"], encoder.Calls);
    }

    [EngineFact]
    public void TheComponentBorrowsItsCameraForOneRecording()
    {
        Java.Register(EncoderClass, encoder);
        var camera = new SceneObject().AddComponent<Camera>();
        var recorder = camera.SceneObject.Add(new AndroidRecorder { _frameWidth = 1, _frameHeight = 1 });

        Assert.True(recorder.StartRecording("a.mp4") && recorder.AppendFrame(1, 30));
        // Kept before the stop, because by the time the callback runs the camera no longer has it.
        var target = camera.TargetTexture!;
        Assert.True(recorder.StopRecording(_ => Assert.Null(camera.TargetTexture)));
        Step();

        Assert.Equal(["start a.mp4 1x1 -1 30 -1", "000000 1x1 1 30"], encoder.Calls);
        Assert.False(target.IsAlive() || recorder.InProgress || camera.Enabled);
    }

    /// <summary>
    /// Makes the component use the Android recorder on a desktop too, so that its frames reach the
    /// registered encoder.
    /// </summary>
    sealed class AndroidRecorder : VideoRecorder
    {
        protected override NativeVideoRecorder CreateRecorder() => new NativeVideoRecorder_Android(_frameWidth, _frameHeight);
    }

    sealed class Encoder
    {
        public List<string> Calls { get; } = [];

        public bool StartRecording(string? path, int width, int height, int bitRate, int frameRate, int interval) =>
            Note($"start {path ?? "(none)"} {width}x{height} {bitRate} {frameRate} {interval}");

        public bool AddFrameWithRawImageData(byte[] rgb, int width, int height, int count, int perSecond) =>
            Note($"{Convert.ToHexString(rgb)} {width}x{height} {count} {perSecond}");

        public bool StopRecording() => true;
        public string GetLastOutputPath() => "video.mp4";

        /// <summary>
        /// Returns true so that a noted call also answers as a success.
        /// </summary>
        bool Note(string call)
        {
            Calls.Add(call);
            return true;
        }
    }
}
