namespace Modules.General.Abstraction;

/// <summary>Puts the player in a test group, and hands out that group's settings.</summary>
public interface IAbTestService
{
    bool IsReady { get; }
    Dictionary<Type, IAbTestData> TestsData { get; set; }
    bool ShouldUseTestUrl { get; set; }
    IAbTestManifestModel? RemoteManifestModel { get; }
    string CurrentGroupName { get; }

    string GetDefaultGroupName();
    T? GetTestData<T>() where T : class, IAbTestData;
    IAbTestServiceData LoadServiceData();
    void SetManifest(IAbTestManifestModel model, string groupName, object groupData, string eTag);
    void ResetAbTestData();
}
