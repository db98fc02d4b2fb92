using Newtonsoft.Json;

namespace Modules.Vantix.Storage;

/// <summary>An object that a data source persists.</summary>
public abstract class DataModel
{
    [JsonIgnore]
    public IDataSource? DataSource { get; set; }

    /// <summary>Runs before the model knows its <see cref="DataSource"/>, and also for a new model.</summary>
    public virtual void OnAfterLoad() { }

    public virtual void OnBeforeSave() { }

    public bool Save() => DataSource?.Save() ?? false;
    public virtual void Close() => DataSource?.Close(save: true);
}
