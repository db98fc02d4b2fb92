namespace Facetra.Desktop;

/// <summary>The system's default sound output. It may be missing, go away and come back; the game runs on regardless.</summary>
sealed unsafe class Speaker : IAudioDevice
{
    const int Channels = 2;
    const int BytesPerFrame = Channels * sizeof(float);

    /// <summary>Enough sound to bridge a slow picture, and little enough that a tap is heard at once.</summary>
    const int FramesAhead = 4 * AudioOutput.SampleRate / Time.StepsPerSecond;

    SDL_AudioStream* stream;
    bool isWanted;

    public bool IsOpen => stream is not null;

    public int FramesWanted => Math.Max(FramesAhead - SDL_GetAudioStreamQueued(stream) / BytesPerFrame, 0);

    public void Submit(ReadOnlySpan<float> samples)
    {
        fixed (float* first = samples) SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(float));
    }

    public void Open()
    {
        isWanted = true;
        if (IsOpen || !TryStartDriver()) return;

        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = Channels,
            freq = AudioOutput.SampleRate,
        };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (IsOpen) SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Closes rather than pauses: a paused device still keeps a thread busy with silence.</summary>
    public void Close()
    {
        if (IsOpen) SDL_DestroyAudioStream(stream);
        stream = null;
        isWanted = false;
    }

    public void Notice(in SDL_AudioDeviceEvent change)
    {
        if (!isWanted) return;

        if (change.type == SDL_EventType.SDL_EVENT_AUDIO_DEVICE_ADDED) Open();
        else if (IsOpen && change.which == SDL_GetAudioStreamDevice(stream)) AwaitAnotherDevice();
    }

    static bool TryStartDriver()
    {
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) != 0) return true;

        AlsaMessages.Silence();
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    void AwaitAnotherDevice()
    {
        Close();
        isWanted = true;
    }
}
