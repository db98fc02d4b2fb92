namespace Modules.Vantix.Storage;

/// <summary>The files of one data source.</summary>
public enum DataSourceFileKind
{
    Actual = 0,
    Backup = 1,
    Temp = 2,
}
