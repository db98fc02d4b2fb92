namespace Facetra.Stage;

/// <summary>Plays half a second of a low square wave, and says when it has ended.</summary>
sealed class Tone : StageScene
{
    const int SamplesPerHalfWave = 400;
    const short Level = 8192;

    AudioSource source = null!;

    protected override void OnStart()
    {
        var samples = new short[AudioOutput.SampleRate];
        for (var i = 0; i < samples.Length; i++) samples[i] = (short)(i / SamplesPerHalfWave % 2 == 0 ? Level : -Level);
        source = SceneObject.Add(new AudioSource { Clip = new(samples) });
        source.Play();
    }

    protected override void OnUpdate()
    {
        if (source.IsPlaying) return;

        Log.Info("ended");
        Enabled = false;
    }
}
