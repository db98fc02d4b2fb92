namespace Modules.General.Obsolete;

/// <summary>Hears of its object's way through a pool: the first two in the whole active branch, the others on the root.</summary>
public interface IPoolCallback
{
    void OnCreateFromPool();
    void OnReturnToPool();
    void OnPop();
    void OnPush();
}
