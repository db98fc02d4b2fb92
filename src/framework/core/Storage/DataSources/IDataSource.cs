namespace Modules.Vantix.Storage;

/// <summary>Binds one model to the place where it is kept.</summary>
public interface IDataSource
{
    string Identifier { get; }
    DataModel? DataModel { get; }
    Type DataModelType { get; }
    bool IsLoaded { get; }
    bool IsExists { get; }

    /// <summary>Reads the model, or makes a new one when nothing readable is stored.</summary>
    void Load();

    bool Save();

    /// <summary>Deletes what is stored. A loaded model stays loaded.</summary>
    void Delete();

    void Close(bool save);
}
