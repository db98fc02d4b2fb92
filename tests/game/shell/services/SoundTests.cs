/*
 * Measures what the sound and vibration managers put out, by mixing audio on demand and taking its
 * peak instead of trusting their properties alone. The tests feed known tones from Tone into one
 * SoundManager and read the result through Loudness, which moves audio time on. Frame time moves
 * only with Step, so a test that needs the manager to react to a finished track calls both.
 */
namespace Facetra.Tests;

public sealed class SoundTests : ProgressSandbox
{
    readonly SoundManager sound = AddSound();

    [EngineFact]
    public void AMuteSilencesItsOwnKindAndUnmutingRestoresTheLastVolume()
    {
        (sound.MuteMusic, sound.SfxVolume) = (false, 0.8f);
        sound.PlayTrack(Tone(hertz: 200));
        Loudness(seconds: 2f);
        var music = Loudness();
        Assert.InRange(music, 0.045f, 0.055f); // The tone's 0.5, at -20 dB.

        sound.MuteMusic = true;
        sound.BgmVolume = 0.66f;
        Assert.Equal(0f, Loudness());
        sound.PlaySfx(Tone(hertz: 200), volume: 0.5f);
        // With the music silent only the effect is left: the tone's 0.5 times the volume 0.5 gives
        // 0.25.
        Assert.InRange(Loudness(), 0.24f, 0.26f);

        (sound.MuteSfx, sound.MuteMusic) = (true, false);
        // The one-second effect is still running here, so it would add to the peak if its mute
        // failed. The volume of 0.66 was set during the mute and must now apply: 6 dB more, from
        // -20 to -14, is a factor of 10^(6/20), about 2.
        Assert.InRange(Loudness() / music, 1.9f, 2.1f);

        foreach (var (volume, decibels) in new[] { (1.5f, 20f), (-0.1f, -80f) })
        {
            sound.MasterVolume = volume;
            Assert.Equal(decibels, sound.Mixer!.GetFloat("MasterVolume"));
        }
    }

    [EngineFact]
    public void MusicFadesInIsMuffledByTheLowpassAndGivesWayToAFadingEffect()
    {
        sound.PlayTrack(Tone(hertz: 4000));
        var opening = Loudness(seconds: 0.1f);
        var open = Loudness(seconds: 2f);
        Assert.True(opening < open / 4f);

        sound.Lowpass(true);
        Assert.True(Loudness(seconds: 1f) < open / 10f);
        sound.PlayTrack(Tone(hertz: 4000));
        Assert.True(Loudness(seconds: 2f) < open / 10f);

        sound.Lowpass(false);
        Assert.Equal(open, Loudness(seconds: 1f), tolerance: 0.02f);
        sound.PlaySfx(Tone(hertz: 200), fade: true, volume: 0.1f);
        Assert.True(Loudness(seconds: 0.6f) < open * 0.8f);
    }

    [EngineTheory]
    [InlineData(SoundManager.PlayingOrder.Default)]
    [InlineData(SoundManager.PlayingOrder.Random)]
    [InlineData(SoundManager.PlayingOrder.Shuffle)]
    public void APlaylistMovesOnWithoutRepeatsAndWaitsWhileMuted(SoundManager.PlayingOrder order)
    {
        foreach (var track in new[] { "a", "b", "c" }) Resources.Register(track, () => Tone(hertz: 200));
        sound.PlaylistPlayingOrder = order;
        sound.PlayMusic("a", "b", "c");

        var played = "";
        for (var turn = 0; turn < 9; turn++)
        {
            // The two sources take turns, so even turns read the first and odd turns the second.
            played += (turn % 2 == 0 ? sound.MusicSource1 : sound.MusicSource2).Clip!.Name;
            // Mixing 1.1 seconds runs past the end of the one-second tone, and the step after it
            // lets the playlist move on.
            Loudness(seconds: 1.1f);
            Step();
        }
        Assert.DoesNotMatch(@"(.)\1", played);
        if (order == SoundManager.PlayingOrder.Default) Assert.Equal("abcabcabc", played);

        sound.MuteMusic = true;
        Loudness(seconds: 1.1f);
        Step();
        Assert.False(sound.IsMusicPlaying);
        sound.MuteMusic = false;
        Step();
        Assert.True(sound.IsMusicPlaying);
    }

    [EngineFact]
    public void VibrationsReachTheHostOnlyWhileSwitchedOn()
    {
        var vibration = VibrationManager.Instance;
        vibration.PlayVibration(HapticTypes.HeavyImpact);
        vibration.PlayVibration(HapticTypes.None);
        vibration.IsVibrationEnabled = false;
        vibration.PlayVibration(HapticTypes.Failure);

        Assert.Equal([HapticKind.HeavyImpact], Host.System.Vibrations);
    }

    /// <summary>One second at half of the full scale.</summary>
    static AudioClip Tone(int hertz) => new([.. Enumerable.Range(0, AudioOutput.SampleRate * 2)
        .Select(sample => (short)(Math.Sin(sample / 2 * Math.Tau * hertz / AudioOutput.SampleRate) * short.MaxValue / 2))]);

    /// <summary>Lets that much sound pass, and gives the peak of its last moment.</summary>
    static float Loudness(float seconds = 0.2f)
    {
        // Two samples for each frame, left and right. The peak is taken from the last 2000, so a
        // shorter request would throw.
        var samples = new float[(int)(seconds * AudioOutput.SampleRate) * 2];
        AudioOutput.Mix(samples);
        return samples[^2000..].Max(MathF.Abs);
    }
}
