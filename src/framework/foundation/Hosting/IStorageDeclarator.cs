using Vantix.IO.Storages;

namespace Vantix;

/// <summary>A plugin that brings its own storages or storage files.</summary>
public interface IStorageDeclarator
{
    IEnumerable<IStorage>? GetStorages();
    IEnumerable<IStorageFileDefinition>? GetStorageFileDefinitions();
}
