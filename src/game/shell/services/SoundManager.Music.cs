/*
 * Plays single looping tracks and playlists. Each request ends in the clip overload of PlayMusic,
 * which swaps the sources, starts the clip and fades to the matching snapshot. The bits in _mode
 * say whether music is unmuted and whether a playlist runs; MuteMusic sets the first, the methods
 * here the second. OnUpdate moves the playlist on only when both are set and both sources have
 * fallen silent.
 */
using Modules.General;

namespace Facetra;

// Two sources take turns. A snapshot lets only one of them be heard, so moving between snapshots is the cross-fade.
public sealed partial class SoundManager
{
    public enum PlayingOrder { Default, Random, Shuffle }

    [Flags]
    public enum PlayMode : byte
    {
        Silence = 0,

        /// <summary>The music is not muted.</summary>
        PlayingMusic = 1,
        PlaylistActive = 2,

        /// <summary>A track that ends is followed by the next.</summary>
        NeedMusicSwitch = PlayingMusic | PlaylistActive,
    }

    public delegate void PlaylistTrackChangeHandler();

    public const string Music1SnapshotName = "Music1";
    public const string Music2SnapshotName = "Music2";
    public const string LowpassSuffix = "Lowpass";

    const float DEFAULT_TRANSITION_TIME = 1.5f;
    const float LOWPASS_TIME = 0.4f;

    public AudioSource MusicSource1 = null!, MusicSource2 = null!;
    public AudioMixerSnapshot? Music1Snapshot, Music2Snapshot, Music1LPSnapshot, Music2LPSnapshot;

    PlayMode _mode = PlayMode.PlayingMusic;
    IList<string> _playlist = [];

    int _playlistPointer;
    bool _activeFirstMusicSource;
    bool _lowpass;

    public event PlaylistTrackChangeHandler? OnPlaylistTrackChange;

    public PlayingOrder PlaylistPlayingOrder { get; set; }
    /// <summary>
    /// Zero or a negative time is replaced by the default of 1.5 seconds.
    /// </summary>
    public float TransitionTime { get; set => field = value > 0f ? value : DEFAULT_TRANSITION_TIME; } = DEFAULT_TRANSITION_TIME;
    public bool IsMusicPlaying => MusicSource1.IsPlaying || MusicSource2.IsPlaying;

    /// <summary>
    /// Null when the mixer has no such snapshot; callers then skip the fade.
    /// </summary>
    AudioMixerSnapshot? ActiveSnapshot => _activeFirstMusicSource
        ? (_lowpass ? Music1LPSnapshot : Music1Snapshot)
        : (_lowpass ? Music2LPSnapshot : Music2Snapshot);

    /// <summary>Cross-fades from whatever plays to the clip.</summary>
    public void PlayMusic(AudioClip? clip)
    {
        // Swapping comes first, because ActiveSnapshot depends on it. The other source is not
        // stopped here, so it can sound on through the fade.
        _activeFirstMusicSource = !_activeFirstMusicSource;
        var source = _activeFirstMusicSource ? MusicSource1 : MusicSource2;
        source.Clip = clip;
        source.Play();
        ActiveSnapshot?.TransitionTo(TransitionTime);
    }

    public void PlayMusic(string? first, params string[]? playlist)
    {
        // Without a first track nothing plays, even if the playlist has names.
        if (!string.IsNullOrEmpty(first)) PlayMusic([first, .. playlist ?? []]);
    }

    /// <summary>One track loops; more make a playlist.</summary>
    public void PlayMusic(IList<string> playlist)
    {
        if (playlist is [var only]) PlayTrack(GetClip(only));
        else StartPlaylist(playlist);
    }

    public void PlayTrack(AudioClip? clip)
    {
        // With the bit cleared, OnUpdate will not follow this track with the next of an earlier
        // playlist.
        SetMode(PlayMode.PlaylistActive, false);
        MusicSource1.Loop = MusicSource2.Loop = true;
        PlayMusic(clip);
    }

    public void StartPlaylist(IList<string> paths)
    {
        if (paths.Count == 0) return;

        SetMode(PlayMode.PlaylistActive, true);
        _playlist = paths;
        // The first step adds one, so starting at -1 lands on track 0.
        _playlistPointer = -1;
        // A looping source would never fall silent, and OnUpdate would never move on.
        MusicSource1.Loop = MusicSource2.Loop = false;
        // The list is shuffled in place and not copied, so the caller's list changes order too.
        if (PlaylistPlayingOrder == PlayingOrder.Shuffle) paths.Shuffle();
        PlayNextTrack();
    }

    public void StopMusic()
    {
        // If the bit stayed set, OnUpdate would take the silence for the end of a track.
        SetMode(PlayMode.PlaylistActive, false);
        MusicSource1.Stop();
        MusicSource2.Stop();
    }

    /// <summary>Muffles the music, as if it came from the next room.</summary>
    public void Lowpass(bool enable)
    {
        if (_lowpass == enable) return;

        _lowpass = enable;
        ActiveSnapshot?.TransitionTo(LOWPASS_TIME);
    }

    protected override void OnUpdate()
    {
        // A playlist that falls silent while muted waits here until the music is unmuted.
        if (_mode != PlayMode.NeedMusicSwitch || IsMusicPlaying) return;

        PlayNextTrack();
        OnPlaylistTrackChange?.Invoke();
    }

    /// <summary>
    /// From 3, switching PlaylistActive off gives 3 &amp; ~2 = 1, so the mute bit is untouched.
    /// </summary>
    void SetMode(PlayMode flag, bool isOn) => _mode = isOn ? _mode | flag : _mode & ~flag;

    void PlayNextTrack()
    {
        // In order, three tracks run 0, 1, 2, 0. A lone track must take this way, as
        // PickAnotherTrack would search for ever.
        _playlistPointer = PlaylistPlayingOrder == PlayingOrder.Random && _playlist.Count > 1
            ? PickAnotherTrack(_playlist.Count)
            : (_playlistPointer + 1) % _playlist.Count;
        PlayMusic(GetClip(_playlist[_playlistPointer]));
    }

    int PickAnotherTrack(int count)
    {
        // Draws until the track differs from the last one, so count must be at least 2.
        var track = _playlistPointer;
        while (track == _playlistPointer) track = Help.Random.Next(count);
        return track;
    }

    void FindSnapshots(AudioMixer mixer)
    {
        Music1Snapshot = mixer.FindSnapshot(Music1SnapshotName);
        Music2Snapshot = mixer.FindSnapshot(Music2SnapshotName);
        Music1LPSnapshot = mixer.FindSnapshot(Music1SnapshotName + LowpassSuffix);
        Music2LPSnapshot = mixer.FindSnapshot(Music2SnapshotName + LowpassSuffix);
    }
}
