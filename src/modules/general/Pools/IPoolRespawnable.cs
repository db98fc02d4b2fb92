namespace Modules.General.Pool;

/// <summary>A component that its user can start over. The pools never call it.</summary>
public interface IPoolRespawnable
{
    void Respawn();
}
