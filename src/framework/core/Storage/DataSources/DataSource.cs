namespace Modules.Vantix.Storage;

/// <summary>The life of a model, whatever it is stored in.</summary>
public abstract partial class DataSource<T>(string? identifier) : IDataSource<T> where T : DataModel, new()
{
    public string Identifier { get; } =
        string.IsNullOrEmpty(identifier) ? DataSourceUtilities.GetIdentifierFromType<T>() : identifier;
    public T? DataModel { get; private set; }
    public Type DataModelType => typeof(T);
    public bool IsLoaded => DataModel is not null;
    public abstract bool IsExists { get; }

    DataModel? IDataSource.DataModel => DataModel;

    public virtual void Load()
    {
        if (IsLoaded) return;

        var model = Revive(LoadDataModel() ?? new T())!;
        model.DataSource = this;
        DataModel = model;
    }

    public virtual bool Save()
    {
        if (DataModel is not { } model) return false;

        model.OnBeforeSave();
        return SaveDataModel(model);
    }

    public abstract void Delete();

    public virtual void Close(bool save)
    {
        if (save) Save();
        DataModel = null;
    }

    /// <summary>The stored object; null when there is none or it cannot be read.</summary>
    protected abstract object? LoadDataModel();

    protected abstract bool SaveDataModel(T model);

    /// <summary>Makes a model, ready for use, of an object that was just read.</summary>
    protected static T? Revive(object? data)
    {
        var model = DataSourceUtilities.ConvertToDataModel<T>(data);
        model?.OnAfterLoad();
        return model;
    }

    protected static void LogFailure(string message, Exception cause)
    {
        Log.Error(message);
        Log.Exception(cause);
    }
}
