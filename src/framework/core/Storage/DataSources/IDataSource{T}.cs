namespace Modules.Vantix.Storage;

/// <summary>The source of a <typeparamref name="T"/>.</summary>
public interface IDataSource<out T> : IDataSource where T : DataModel
{
    new T? DataModel { get; }
}
