/*
 * Plays the real game against a Recorder in place of the audio device, then analyses the recorded
 * left channel. The recorder's length in frames serves as the clock: tests note tape.Now at an
 * event and later look for a clip around that index. VolumeOf compares the recording with a clip's
 * own samples, and Sharpness shows clicks and missing highs. A test must step on long enough after
 * an event for the whole clip to be on the tape.
 */
namespace Facetra.Tests;

/// <summary>What a player hears of the real game, from a recording of its output.</summary>
public sealed class SoundtrackTests : GameTest
{
    const string Music = "BGM/millions_of_pixels";
    const int Second = AudioOutput.SampleRate;
    const int OneStep = Second / Time.StepsPerSecond;

    readonly Recorder tape = new();

    /// <summary>
    /// The recorder has to be in place before a test launches the game, or the opening sound would
    /// be missing and the indices would not count from the start.
    /// </summary>
    public SoundtrackTests() => Host.Audio = tape;

    [EngineFact]
    public void AMatchHasEachEffectAtItsMomentAndVolumeAndNothingClips()
    {
        var (fused, completed) = (0, 0);
        SphereObject.OnFlashNeed += () => fused = tape.Now;
        SphereObject.OnTargetAchieved += (_, _) => completed = tape.Now;
        LaunchGallery();
        StepSeconds(4f);

        TapWhenReady(Tiles[3].Name);
        var started = tape.Now;
        Solve();
        TapWhenReady("CloseButton");
        var closed = tape.Now;
        StepUntil(() => TryFind("TileFilled") is not null);
        var shown = tape.Now;
        StepSeconds(4f);

        Assert.Equal(2f, VolumeOf("SFX/whoosh", started), tolerance: 0.3f);
        Assert.Equal(0.5f, VolumeOf("SFX/vexa_fuse_v2", fused), tolerance: 0.08f);
        Assert.Equal(0.3f, VolumeOf("SFX/power_up_bright", completed), tolerance: 0.08f);
        Assert.Equal(1f, VolumeOf("SFX/ui_button", closed), tolerance: 0.2f);
        // Either of the two clips may be the one that played, so the louder match counts.
        Assert.Equal(0.3f, MathF.Max(VolumeOf("SFX/gallery_1", shown), VolumeOf("SFX/gallery_2", shown)), tolerance: 0.08f);
        Assert.InRange(tape.Left.Max(MathF.Abs), 0.1f, 0.95f);
    }

    [EngineFact]
    public void TheMusicLoopsWithoutAClickIsDullerUnderADialogAndCanBeMuted()
    {
        LaunchGallery();
        var loop = Clip(Music).Length;
        StepSeconds((float)loop / Second + 10f);

        // The music began within the first second, and so does its second round.
        Assert.True(Sharpness(loop, Second).Max() <= Sharpness(loop - 20 * Second, 20 * Second).Max());
        Assert.Contains(tape.Left[^Second..], sample => sample > 0.005f);

        Back();
        StepSeconds(6f);
        var lastSeconds = tape.Now - 3 * Second;
        // Going back by one loop length finds the same passage of music without the dialog, so a
        // difference in sharpness comes from the muffling and not from the tune.
        Assert.True(Sharpness(lastSeconds, 3 * Second).Sum() < Sharpness(lastSeconds - loop, 3 * Second).Sum() / 2f);

        TapWhenReady("CancelButton");
        OpenSettings();
        TapWhenReady("MusicButton");
        TapWhenReady("SoundButton");
        StepSeconds(0.2f);
        var muted = tape.Now;
        TapWhenReady("CloseButton");
        WaitForScenes("Gallery");
        TapWhenReady(Tiles[3].Name);
        Solve();
        Assert.Equal(0f, tape.Left[muted..].Max(MathF.Abs));
    }

    static float[] Clip(string name) =>
    [
        .. WaveFile.Samples(File.ReadAllBytes(Path.Combine(App.Folders.Content, "Audio", name + WaveFile.Extension))).ToArray()
            .Where((_, index) => index % 2 == 0).Select(sample => (float)sample / short.MaxValue),
    ];

    /// <summary>How much of a clip is in the recording, if it starts within a few steps of that moment.</summary>
    float VolumeOf(string name, int moment)
    {
        var clip = Clip(name);
        // Projects the recording onto the clip: a clip played at 0.3 gives 0.3 times its own
        // energy, and dividing by that energy leaves 0.3. Seven offsets, from -3 to 3 steps, are
        // tried and the best fit wins, because a sound starts on a step near the noted moment.
        return Enumerable.Range(-3, 7).Max(steps => Dot(tape.Left.Skip(moment + steps * OneStep))) / Dot(clip);

        float Dot(IEnumerable<float> sound) => clip.Zip(sound, (a, b) => a * b).Sum();
    }

    /// <summary>How sharply the wave bends at each sample: much at a click, and little where the highs are gone.</summary>
    IEnumerable<float> Sharpness(int from, int count) =>
        Enumerable.Range(from, count - 1).Select(at => MathF.Abs(tape.Left[at - 1] - 2f * tape.Left[at] + tape.Left[at + 1]));

    sealed class Recorder : IAudioDevice
    {
        public List<float> Left { get; } = [];
        public int Now => Left.Count;
        public int FramesWanted => OneStep;

        public void Submit(ReadOnlySpan<float> samples)
        {
            for (var i = 0; i < samples.Length; i += 2) Left.Add(samples[i]);
        }
    }
}
