namespace Modules.General.Abstraction;

/// <summary>A running test: the share of players in it, and the settings of each group.</summary>
public interface IAbTestDataModel
{
    float Percent { get; }
    IReadOnlyDictionary<string, object> Data { get; }

    (string GroupName, object Data) GetRandomTestData();
}
