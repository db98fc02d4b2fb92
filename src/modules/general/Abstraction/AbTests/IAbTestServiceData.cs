namespace Modules.General.Abstraction;

/// <summary>What the A/B-test service keeps between runs.</summary>
public interface IAbTestServiceData
{
    string ManifestVersion { get; set; }
    string ManifestData { get; set; }
    bool IsModified { get; }

    IAbTestManifestInfo GetManifestInfo();
    void SetModified();
}
