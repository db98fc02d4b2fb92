namespace Modules.General;

/// <summary>An object whose stored fields are not its working state. Whoever saves or fills those fields calls these.</summary>
public interface ISerializationCallbacks
{
    void OnBeforeSerialize();
    void OnAfterDeserialize();
}
