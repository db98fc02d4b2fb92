namespace Modules.General.Abstraction;

/// <summary>Which manifest the player has, and their group in it.</summary>
public interface IAbTestManifestInfo
{
    string AbTestGroupName { get; }
    string ETag { get; }
}
