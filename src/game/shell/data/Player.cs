using Newtonsoft.Json;
using Vantix.IO.StorageFiles;

namespace Facetra;

/// <summary>The player's settings and a few counts. Saved at every pause, at quit and at every completion.</summary>
public sealed class Player : StorageFileSingleton<Player>
{
    public const string RATE_US_CONFIG_KEY = "rate_us_config_key";
    const float DefaultImportLevel = 0.5f;
    const int NoCamera = -1;

    // The names and the order of the fields are the file's format, so those that the game has no use for stay too.
    [JsonProperty("utc")] DateTime _safeUtcNow;
    [JsonProperty("bgm")] bool _bgmEnabled = true;
    [JsonProperty("sfx")] bool _sfxEnabled = true;
    [JsonProperty("ttc")] public bool TapticEnabled = true;
    [JsonProperty("hts")] public bool HintsEnabled = true;
    public bool EcoMode;
    public int SharedCount;
    public bool GameIsRated;
    public int RateUsCounter = 10;
    public string? RateUsAppVersion;
    public bool TutorialIsShown;

    /// <summary>Solved puzzles, replays included.</summary>
    public int FinishedCount;

    public int CompletedArtworks;

    /// <summary>The photo page's detail slider, from 0 to 1.</summary>
    public float ImportLevel = DefaultImportLevel;

    public int ActiveCamera = NoCamera;

    /// <summary>The number that the next imported photo gets.</summary>
    public int PhotoIdx;

    [JsonProperty] bool _lightMode = true;
    public string? Version;

    /// <summary>The theme changed, or the record has just been loaded.</summary>
    public static event Action? LightModeChanged;

    [JsonIgnore]
    public bool LightMode
    {
        get => _lightMode;
        set
        {
            if (_lightMode == value) return;

            _lightMode = value;
            LightModeChanged?.Invoke();
        }
    }

    [JsonIgnore]
    public bool BgmEnabled
    {
        get => _bgmEnabled;
        set
        {
            _bgmEnabled = value;
            SoundManager.Instance.MuteMusic = !value;
        }
    }

    [JsonIgnore]
    public bool SfxEnabled
    {
        get => _sfxEnabled;
        set
        {
            _sfxEnabled = value;
            SoundManager.Instance.MuteSfx = !value;
        }
    }

    /// <summary>The time, which never goes back, even when the system's clock does.</summary>
    [JsonIgnore]
    public DateTime SafeUtcNow
    {
        get
        {
            var (now, latest) = (Time.UtcNow, _safeUtcNow.ToUniversalTime());
            return _safeUtcNow = now > latest ? now : latest;
        }
    }

    /// <summary>Reaching the instance is what loads it; this only gives that moment a name.</summary>
    public void Initialize() { }

    /// <summary>The theme, the finished count and the photo number are kept.</summary>
    public override void ResetToDefault()
    {
        _safeUtcNow = Time.UtcNow;
        _bgmEnabled = _sfxEnabled = TapticEnabled = HintsEnabled = true;
        EcoMode = false;
        CompletedArtworks = 0;
        ImportLevel = DefaultImportLevel;
        ActiveCamera = NoCamera;
    }

    /// <summary>Hands the record back to the framework, which forgets it when all files are deleted.</summary>
    internal void ResumeSaving() =>
        StorageFilesDataManager.Instance.LoadData(StorageFileUtils.GenerateDefaultFileDefinition<Player>(), () => this, false);

    protected override void OnAfterLoad() => LightModeChanged?.Invoke();
}
