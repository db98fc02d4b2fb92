namespace Modules.General.Abstraction;

/// <summary>The server's manifest: the running test, and the settings for everyone else.</summary>
public interface IAbTestManifestModel
{
    IAbTestDataModel AbTest { get; }
    IRemoteConfigModel RemoteConfig { get; }
}
