namespace Modules.Vantix.Storage;

/// <summary>Finds a data source by the type of its model.</summary>
public static class DataSourceHubExtensions
{
    public static IDataSource<T>? GetDataSource<T>(this IDataSourceHub hub) where T : DataModel =>
        hub.GetDataSource<T>(DataSourceUtilities.GetIdentifierFromType<T>());

    public static IDataSource<T>? GetDataSource<T>(this IDataSourceHub hub, string identifier) where T : DataModel =>
        hub.GetDataSource(identifier) switch
        {
            null => null,
            IDataSource<T> source => source,
            var other => throw new InvalidCastException(
                $"Unable to reinterpret a data source of type {other.GetType()} as data source of type {typeof(T)}"),
        };
}
