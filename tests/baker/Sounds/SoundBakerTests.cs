/*
 * Checks the sound baker from outside: small scores go through SoundBaker.Render, and the wave
 * bytes that come back are measured for pitch, level, length and the step at a loop's seam. Other
 * tests measure the baked music and effects in the output's content folder in the same way. Both
 * paths go through Left, which checks the file's form and leaves one channel for Frequency and
 * LargestStep to measure.
 */
using Facetra.Baker.Sounds;
using Facetra.Engine;

namespace Facetra.Baker.Tests;

public sealed class SoundBakerTests
{
    const int Rate = AudioOutput.SampleRate;

    /// <summary>
    /// The sine has a single partial, so its zero crossings give its pitch; the rough one has noise
    /// and chorus, which put repeatability to the test.
    /// </summary>
    static readonly Dictionary<string, Instrument> Instruments = InstrumentReader.Read("""
        instrument sine
            partials 1
            levels   0
            release  0.01
        instrument rough
            partials 1 2.5
            levels   0 -6
            rings    2 1
            chorus   5 -3
            noise    -6 900 0.2
        """).ToDictionary();

    /// <summary>
    /// At tempo 120 a step of one beat lasts 0.5 s, so the bar's rest ends at 2 s, the held A4 at 3
    /// s, and F#5 sounds from 3.5 s. A peak of -6 dB is 10^(-6/20), or 0.501 of full scale.
    /// </summary>
    [Fact]
    public void NotesSoundAtTheirPitchAndTime()
    {
        var left = Left(SoundBaker.Render("""
            tempo 120
            peak -6
            phrase call
                A4 - . F#5   # a comment
            track sine step 1 reverb -80
                _1 @call |
            """, Instruments));

        Assert.All(left[..(2 * Rate)], sample => Assert.Equal(0, sample));
        Assert.Equal(440, Frequency(left, from: 2.0, to: 3.0), tolerance: 2.0);
        Assert.Equal(0, Frequency(left, from: 3.1, to: 3.5));
        Assert.Equal(740, Frequency(left, from: 3.5, to: 4.0), tolerance: 3.0);
        Assert.Equal(0.501, left.Max(Math.Abs) / (double)short.MaxValue, tolerance: 0.001);
    }

    /// <summary>
    /// Four beats at tempo 240 make exactly one second. D3 fills only the last quarter, so what is
    /// heard in the first quarter is its tail, carried round.
    /// </summary>
    [Fact]
    public void ALoopCarriesItsTailIntoItsBeginning()
    {
        var left = Left(SoundBaker.Render("tempo 240\nloop 1\ntrack sine step 1\n . . . D3", Instruments));

        Assert.Equal(Rate, left.Length);
        Assert.True(left[..(Rate / 4)].Max() > 500);
        Assert.InRange(Math.Abs(left[0] - left[^1]), 0, LargestStep(left));
    }

    [Fact]
    public void AScoreAlwaysGivesTheSameSound()
    {
        var chords = string.Concat(Enumerable.Repeat(" D4+A4", 20));
        var score = $"squeeze 6\ntrack rough step 0.05 loose 0.02 scatter 1 echo 0.1\n{chords}";

        Assert.Equal(SoundBaker.Render(score, Instruments), SoundBaker.Render(score, Instruments));
    }

    /// <summary>
    /// Lines count from 1, and a track too long for its loop is reported at its own line, not at
    /// the note that overruns. A score without notes has no line to name.
    /// </summary>
    [Theory]
    [InlineData("track tuba\n A4", "Line 1: There is no instrument \"tuba\".")]
    [InlineData("track sine\n A4\n H4", "Line 3: \"H4\" means nothing here.")]
    [InlineData("track sine step 1\n A4 A4 A4 |", "Line 2: A bar line falls inside bar 1.")]
    [InlineData("track sine level", "Line 1: \"level\" needs a value.")]
    [InlineData("tempo fast", "Line 1: \"fast\" is not a number.")]
    [InlineData("phrase a\n @a\ntrack sine\n @a", "Line 2: The phrase \"a\" contains itself.")]
    [InlineData("loop 1\ntrack sine\n _1 A4", "Line 2: The track is longer than the loop of 1 bars.")]
    [InlineData("tempo 60", "The score has no notes.")]
    public void AMistakeIsExplained(string score, string message) =>
        Assert.Equal(message, Assert.Throws<BakeException>(() => SoundBaker.Render(score, Instruments)).Message);

    [Fact]
    public void TheMusicLastsAMinuteAndLoopsWithoutAClick()
    {
        var left = Left(File.ReadAllBytes(Baked("BGM/millions_of_pixels.wav")));

        Assert.True(left.Length >= 60 * Rate);
        // The seam is held against the 200 samples on either side of it, as a louder passage
        // elsewhere would allow a step that can be heard here.
        Assert.InRange(Math.Abs(left[0] - left[^1]), 0, Math.Max(LargestStep(left[..200]), LargestStep(left[^200..])));
    }

    [Fact]
    public void EveryEffectIsShortAndBeginsAndEndsInSilence()
    {
        var files = Directory.GetFiles(Baked("SFX"));

        Assert.NotEmpty(files);
        Assert.All(files, file =>
        {
            var left = Left(File.ReadAllBytes(file));
            Assert.InRange(left.Length, Rate / 10, 4 * Rate);
            Assert.Equal((0, 0), (left[0], left[^1]));
        });
    }

    static string Baked(string path) => Path.Combine(AppContext.BaseDirectory, "content", "Audio", path);

    static int[] Left(byte[] file)
    {
        // Writing the samples again must give the same bytes, so the header is checked along with
        // the sound.
        Assert.Equal(WaveFile.ToBytes(WaveFile.Samples(file)), file);
        // Channels alternate, so the even places are the left one.
        return [.. WaveFile.Samples(file).ToArray().Where((_, index) => index % 2 == 0)];
    }

    static int LargestStep(int[] samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();

    /// <summary>
    /// Counts the rises through zero per second, so one crossing more or less over half a second
    /// shifts the result by 2 Hz. Silence gives 0, and the range must start after sample 0, because
    /// each sample is compared with the one before.
    /// </summary>
    static double Frequency(int[] samples, double from, double to) =>
        Enumerable.Range((int)(from * Rate), (int)((to - from) * Rate))
            .Count(i => samples[i - 1] < 0 && samples[i] >= 0) / (to - from);
}
