namespace Modules.General.Abstraction;

/// <summary>Settings from the server that hold outside any test.</summary>
public interface IRemoteConfigModel
{
    string Version { get; }
    object Data { get; }
}
