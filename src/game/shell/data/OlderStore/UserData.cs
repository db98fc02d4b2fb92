using Vantix.Json;

namespace Facetra;

/// <summary>A JSON object kept in a file of the <see cref="Storage"/>.</summary>
public partial class UserData(string filename)
{
    readonly string _filename = filename ?? throw new NullReferenceException("Filename must be not null!");
    bool _loaded;
    bool _dirty;

    public JsonObject Data { get; private set; } = [];

    public void Load()
    {
        _loaded = false;
        JsonObject data = [];
        Storage.LoadJson(_filename, data, null, _ => data.Clear(), _ => data.Clear());

        (Data, _loaded, _dirty) = (data, true, false);
        OnLoaded();
    }

    /// <summary>A record that was never loaded is not saved: it would replace the file with its defaults.</summary>
    public void Save(bool force = false)
    {
        if (!_loaded || !(_dirty || force)) return;

        OnSaving();
        Storage.SaveJson(_filename, Data);
        _dirty = false;
    }

    public void Delete() => Storage.Delete(_filename);

    public void SetDirty() => _dirty = true;

    protected virtual void OnLoaded() { }

    protected virtual void OnSaving() { }
}
