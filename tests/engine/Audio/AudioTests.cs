/*
 * Checks the sound engine by its output: the tests pull samples from AudioOutput.Mix and compare
 * them with levels worked out by hand. Source puts a clip on a new object, Steady and Sine make
 * clips of one second, and Hear mixes the next stretch and keeps its left channel. Each mix moves
 * the playback on, so the order and the lengths of the Hear calls decide what a later one meets.
 * Volumes of groups are in decibels, where -20 is a factor of 0.1, while those of sources are
 * plain factors.
 */
namespace Facetra.Engine.Tests;

public sealed class AudioTests : EngineTest
{
    const int Rate = AudioOutput.SampleRate;

    /// <summary>No louder step may come between two samples of a steady signal.</summary>
    const float Click = 0.005f;

    [EngineFact]
    public void AClipPlaysItsSamplesAfterItsDelayAndEnds()
    {
        var source = Source(new AudioClip([8192, -8192, 16384, 0]));
        source.Volume = 0.5f;
        source.Play(delay: 1f / Rate);
        Assert.True(source.IsPlaying);

        var output = new float[8];
        // Filled with 9 to show that Mix overwrites the buffer, the silent frames included.
        Array.Fill(output, 9f);
        AudioOutput.Mix(output);
        // Samples alternate left and right. The delay is one silent frame, and then 8192 / 32768 *
        // 0.5 = 0.125.
        Assert.Equal([0f, 0f, 0.125f, -0.125f, 0.25f, 0f, 0f, 0f], output);
        Assert.False(source.IsPlaying);
    }

    [EngineFact]
    public void ALoopHasNoGap()
    {
        var source = Source(new AudioClip([0, 0, 8192, 0, 16384, 0]), loop: true);
        source.Play();
        // A tenth of a second must be a whole number of laps of three frames, or the samples
        // expected next would start elsewhere in the clip.
        Hear(0.1f);
        Assert.Equal([0f, 0.25f, 0.5f, 0f, 0.25f, 0.5f], Hear(6f / Rate));
    }

    [EngineFact]
    public void OneShotsAddUpAndEndWithTheGamesFrames()
    {
        var source = Source(clip: null, loop: true);
        source.PlayOneShot(Steady(0.125f), volume: 2f);
        source.PlayOneShot(Steady(0.5f));
        // 0.125 * 2 + 0.5 = 0.75, from the very first sample: one-shots don't slide in.
        Assert.Equal(0.75f, Hear(0.1f)[0]);

        // Nothing more is mixed by the test from here on. Stepping the game is enough to end the
        // shots, and the source's loop doesn't repeat them.
        StepSeconds(0.8f);
        Assert.True(source.IsPlaying);
        StepSeconds(0.2f);
        Assert.False(source.IsPlaying);
    }

    [EngineFact]
    public void EveryChangeOfVolumeSlides()
    {
        var group = new AudioMixer().AddGroup("Group");
        // The levels below follow from this 0.5: half of it at source volume 0.5, and a tenth of
        // that at -20 dB, which is 0.025.
        var source = Source(Steady(0.5f), group, loop: true);
        (Action Change, float Level)[] changes =
        [
            (() => source.Play(), 0.5f), (() => source.Volume = 0.5f, 0.25f), (() => group.Volume = -20f, 0.025f),
            (() => group.Volume = 0f, 0.25f), (source.Stop, 0f), (() => source.Play(), 0.25f),
            (source.SceneObject.DestroyImmediately, 0f),
        ];

        float[] heard = [0f];
        foreach (var (change, level) in changes)
        {
            change();
            // The last sample heard goes first, so that a jump at the very moment of the change is
            // measured too.
            heard = [heard[^1], .. Hear(0.05f)];
            Assert.Equal(level, heard[^1], 1e-6f);
            Assert.InRange(LargestStep(heard), 0f, Click);
        }
    }

    [EngineFact]
    public void ExposedVolumesMultiplyDownTheTreeAndTheLowestIsSilence()
    {
        var mixer = new AudioMixer();
        var master = mixer.AddGroup("Master", exposedVolume: "MasterVolume");
        var source = Source(null, mixer.AddGroup("Effects", master, "EffectsVolume"));
        mixer.SetFloat("MasterVolume", 20f);
        mixer.SetFloat("EffectsVolume", -40f);
        source.PlayOneShot(Steady(0.5f));
        // Decibels add up down the tree: 20 - 40 = -20, so 0.5 becomes 0.05. Listening for 1.1 s
        // also outlasts the shot, which leaves the next one alone.
        Assert.Equal(0.05f, Hear(1.1f)[0], 1e-6f);
        Assert.Equal(-40f, mixer.GetFloat("EffectsVolume"));

        // As a mere factor, -80 with the master's +20 would leave 0.5 * 0.001 = 0.0005, but the
        // peak must be exactly 0.
        mixer.SetFloat("EffectsVolume", -80f);
        source.PlayOneShot(Steady(0.5f));
        Assert.Equal(0f, Peak(Hear(0.1f)));
    }

    [EngineFact]
    public void ASnapshotFadesOverItsTimeAndCanBeTurnedBackHalfway()
    {
        var mixer = new AudioMixer();
        var group = mixer.AddGroup("Music");
        // The snapshot added first is in force from the start, hence the silence before any
        // transition.
        var off = mixer.AddSnapshot("Off").WithVolume(group, Decibels.Silence);
        mixer.AddSnapshot("On");
        Source(Steady(0.5f), group, loop: true).Play();
        Assert.Equal(0f, Peak(Hear(0.1f)));

        mixer.FindSnapshot("On")!.TransitionTo(2f);
        var rising = Hear(1f);
        // Halfway through, the fade is at the square root of a half and not at a half, which makes
        // about 0.354.
        Assert.Equal(0.5f * MathF.Sqrt(0.5f), rising[^1], 0.005f);

        off.TransitionTo(1f);
        var falling = Hear(1.1f);
        // The way back starts from the level reached, so half of its time gives 0.354 * 0.707 =
        // 0.25.
        Assert.Equal(0.25f, falling[Rate / 2], 0.005f);
        Assert.Equal(0f, falling[^1], 1e-4f);
        Assert.InRange(LargestStep([.. rising, .. falling]), 0f, Click);
    }

    [EngineTheory]
    [InlineData(100, 0.49f, 0.51f)]
    [InlineData(600, 0.34f, 0.37f)]
    [InlineData(6000, 0f, 0.006f)]
    public void TheLowPassCutsOnlyTheHighs(int hertz, float least, float most)
    {
        var mixer = new AudioMixer();
        var group = mixer.AddGroup("Music");
        var open = mixer.AddSnapshot("Open");
        var dull = mixer.AddSnapshot("Dull").WithLowPass(group, 600f);
        Source(Sine(hertz), group, loop: true).Play();

        // At the cutoff of 600 Hz a sine keeps about 0.707 of its 0.5, and at ten times that about
        // a hundredth.
        Assert.InRange(PeakAfter(dull), least, most);
        Assert.Equal(0.5f, PeakAfter(open), 0.005f);

        static float PeakAfter(AudioMixerSnapshot snapshot)
        {
            snapshot.TransitionTo(0.4f);
            // Lets the transition of 0.4 s finish before the peak is measured, and checks that it
            // doesn't overshoot on the way.
            Assert.InRange(Peak(Hear(0.5f)), 0f, 0.52f);
            return Peak(Hear(0.1f));
        }
    }

    [EngineFact]
    public void AGroupDucksOnlyWhileItsTriggerIsHeard()
    {
        var mixer = new AudioMixer();
        var (music, effects) = (mixer.AddGroup("Music"), mixer.AddGroup("Effects"));
        // The voice's samples are all zero, so what ducks the music is that the voice plays at an
        // audible volume, not how loud its samples are. It also leaves the output to the music
        // alone.
        var voice = Source(Steady(0f), mixer.AddGroup("Voice", effects));
        music.DuckUnder(voice.OutputGroup!, -20f);
        Source(Steady(0.5f), music, loop: true).Play();

        voice.Play();
        Assert.Equal(0.05f, Hear(0.5f)[^1], 1e-4f);
        Assert.Equal(0.5f, Hear(1.5f)[^1]);

        // Silencing the parent group makes the voice inaudible, so the music must not dip even
        // once.
        effects.Volume = Decibels.Silence;
        voice.Play();
        Assert.Equal(0.5f, Hear(0.5f).Min());
    }

    [EngineFact]
    public void TooLoudAMixIsTurnedDownWithoutClippingAndRecovers()
    {
        var source = Source(Sine(200));
        source.PlayOneShot(source.Clip, volume: 10f);
        var loud = Hear(1f);
        Assert.InRange(Peak(loud), 0.9f, 0.99f);
        // The peak of a pure sine is the square root of 2 times its effective value. Clipping
        // would flatten the tops and raise the effective value against the peak.
        Assert.Equal(Peak(loud) / MathF.Sqrt(2f), MathF.Sqrt(loud.Average(sample => sample * sample)), 0.02f);

        Hear(1f);
        source.Play();
        Assert.Equal(0.5f, Peak(Hear(0.1f)), 0.001f);
    }

    [EngineFact]
    public void MixingAllocatesNothing()
    {
        var mixer = new AudioMixer();
        var group = mixer.AddGroup("Music", mixer.AddGroup("Master"));
        mixer.AddSnapshot("Dull").WithLowPass(group, 600f).TransitionTo(1f);
        var source = Source(Sine(200), group, loop: true);
        source.Play();
        // Half a second of stereo, so the fade of one second is still running in the second,
        // counted mix.
        var buffer = new float[Rate];

        // Gives -1 if the source has stopped, so that mixing silence can't pass for mixing without
        // allocations.
        long Allocated() => Allocations.Of(() => AudioOutput.Mix(buffer)) is var bytes && source.IsPlaying ? bytes : -1;

        Allocated();
        Assert.Equal(0, Allocated());
    }

    [EngineFact]
    public void AFileIsReadOnFirstUseAndADamagedOneIsLoggedAndSilent()
    {
        var path = Path.Combine(App.Folders.Data, "sound");
        var bytes = WaveFile.ToBytes(new short[Rate]);
        File.WriteAllBytes(path + ".wav", bytes);
        Assert.Equal(0.5f, Resources.Require<AudioClip>(path).Length);

        var source = Source(new AudioClip(path + ".wav"), loop: true);
        // The file is cut after the clip was made and before it plays, so the error can only show
        // if the clip is read on first use.
        File.WriteAllBytes(path + ".wav", bytes[..1000]);
        source.Play();
        Step();
        Assert.False(source.IsPlaying);
        Assert.Contains("cut short", Assert.Single(TakeLog()).Message);
    }

    [EngineFact]
    public void MusicFromTheDiskSoundsAsItWouldFromMemory()
    {
        const int Seconds = 11;
        // The ramp's period is a prime, so a block read twice, skipped or misplaced would hardly
        // give the same samples.
        short[] samples = [.. Enumerable.Range(0, 2 * Seconds * Rate).Select(index => (short)(index % 9973))];
        var path = Path.Combine(App.Folders.Data, "music.wav");
        File.WriteAllBytes(path, WaveFile.ToBytes(samples));

        Assert.Equal(PastItsEnd(new(samples)), PastItsEnd(new(path)));

        static float[] PastItsEnd(AudioClip clip)
        {
            var source = Source(clip, loop: true);
            source.Play();
            var heard = Hear(Seconds + 2f);
            source.Stop();
            // Lets the stopped source slide to silence, or its tail would be mixed into what the
            // second clip is heard to play.
            Hear(1f);
            return heard;
        }
    }

    static AudioSource Source(AudioClip? clip, AudioMixerGroup? group = null, bool loop = false)
    {
        var source = new AudioSource { Clip = clip, OutputGroup = group, Loop = loop };
        new SceneObject("Source").With(source);
        return source;
    }

    static AudioClip Steady(float level) => OneSecond(_ => level);

    static AudioClip Sine(int hertz) => OneSecond(frame => 0.5 * Math.Sin(Math.Tau * hertz * frame / Rate));

    /// <summary>
    /// Both samples of a frame get the same value. The wave must stay below 1, as 32768 doesn't fit
    /// a short. A sine of whole hertz ends on a full period and so loops without a step.
    /// </summary>
    static AudioClip OneSecond(Func<int, double> wave) =>
        new([.. Enumerable.Range(0, 2 * Rate).Select(index => (short)(wave(index / 2) * 32768))]);

    /// <summary>The left channel of the next seconds.</summary>
    static float[] Hear(float seconds)
    {
        var samples = new float[2 * (int)MathF.Round(seconds * Rate)];
        AudioOutput.Mix(samples);
        return [.. samples.Where((_, index) => index % 2 == 0)];
    }

    static float Peak(float[] samples) => samples.Max(MathF.Abs);

    /// <summary>
    /// Needs at least two samples, since Max throws when there are no pairs.
    /// </summary>
    static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
}
