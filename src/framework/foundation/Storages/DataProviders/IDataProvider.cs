namespace Vantix.IO.DataProviders;

/// <summary>Marks the raw operations under a storage.</summary>
public interface IDataProvider;
