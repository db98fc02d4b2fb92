namespace Modules.Vantix.Storage;

/// <summary>Which of the application's folders a relative path starts from.</summary>
public enum StorageScope
{
    Undefined = 0,
    Roaming = 1,
    Local = 2,
    Cache = 3,
}
