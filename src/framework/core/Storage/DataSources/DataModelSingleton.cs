namespace Modules.Vantix.Storage;

/// <summary>A model with one instance, loaded on first use through the attached host.</summary>
public abstract class DataModelSingleton<T> : DataModel where T : DataModelSingleton<T>, new()
{
    static T? instance;

    public static T Instance => instance ??= Load();

    public override void Close()
    {
        if (DataSource is not null) AppHost.Instance?.StorageService.DataSources.Remove(DataSource);
        base.Close();
        instance = null;
    }

    static T Load()
    {
        var storage = AppHost.Attached.StorageService;
        var identifier = DataSourceUtilities.GetIdentifierFromType<T>();

        var source = storage.DataSources.GetDataSource<T>(identifier);
        if (source is null) storage.DataSources.Add(source = storage.DataSourceFactory.CreateDefaultDataSource<T>(identifier));

        source.Load();
        return source.DataModel!;
    }
}
