namespace Facetra;

/// <summary>The sound switches in the older store. The game itself keeps them in <see cref="Player"/>.</summary>
public sealed partial class PlayerData() : UserData(DEFAULT_FILENAME)
{
    public const string DEFAULT_FILENAME = "player.dat";

    readonly CachedBooleanProperty _musicEnabled = new("Player.MusicEnabled", true);
    readonly CachedBooleanProperty _sfxEnabled = new("Player.SxfEnabled", true); // So spelt in existing files.

    public static PlayerData Instance { get; } = new();

    public bool MusicEnabled
    {
        get => _musicEnabled.GetValue(this);
        set
        {
            if (_musicEnabled.SetValue(this, value)) SoundManager.Instance.MuteMusic = !value;
        }
    }

    public bool SfxEnabled
    {
        get => _sfxEnabled.GetValue(this);
        set
        {
            if (_sfxEnabled.SetValue(this, value)) SoundManager.Instance.MuteSfx = !value;
        }
    }
}
