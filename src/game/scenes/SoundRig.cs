/*
 * Describes the sound in two halves that must agree on group names. BuildMixer lays out a tree of
 * volume groups, with music and effects under one master, and adds the snapshots that choose
 * between two music tracks. Build looks a mixer up by its path and plugs each source of the
 * manager into the group of the given name.
 */
using static Facetra.SoundManager;

namespace Facetra;

/// <summary>The mixer, and the sound manager's object with its sources plugged into it.</summary>
public static class SoundRig
{
    const float SilentDecibels = -80f;
    const float DuckDecibels = -8f;
    const float MuffledHertz = 550f;

    public static SceneObject Build()
    {
        var mixer = Resources.Require<AudioMixer>(MixerPath);
        var manager = new SoundManager
        {
            MusicSource1 = Source("Music1"),
            MusicSource2 = Source("Music2"),
            SfxSource = Source("Sfx"),
            DuckSource = Source("Duck"),
        };
        return new SceneObject("SoundManager")
            .With(manager.MusicSource1, manager.MusicSource2, manager.SfxSource, manager.DuckSource, manager);

        AudioSource Source(string group) => new() { OutputGroup = mixer.FindGroup(group) };
    }

    public static AudioMixer BuildMixer()
    {
        var mixer = new AudioMixer();
        var master = mixer.AddGroup("Master", exposedVolume: MasterVolumeParameter);
        var bgm = mixer.AddGroup("Bgm", master, BgmVolumeParameter);
        var music1 = mixer.AddGroup("Music1", bgm);
        var music2 = mixer.AddGroup("Music2", bgm);
        var sfx = mixer.AddGroup("Sfx", master, SfxVolumeParameter);
        // The duck group sits under the effects group, so the effects volume governs it too. The
        // ducking acts on the group above both tracks, so it holds whichever of them is playing.
        bgm.DuckUnder(mixer.AddGroup("Duck", sfx), DuckDecibels);

        // The mixer starts in its first snapshot and the first track plays on source 1, so it fades in.
        AddSnapshots(Music2SnapshotName, silenced: music1);
        AddSnapshots(Music1SnapshotName, silenced: music2);
        return mixer;

        void AddSnapshots(string name, AudioMixerGroup silenced)
        {
            // Both snapshots silence the same track, so a change between the plain and the
            // low-pass one alters the filter and not the track that is heard.
            mixer.AddSnapshot(name).WithVolume(silenced, SilentDecibels);
            mixer.AddSnapshot(name + LowpassSuffix).WithVolume(silenced, SilentDecibels).WithLowPass(bgm, MuffledHertz);
        }
    }
}
