namespace Modules.General.Pool;

/// <summary>A component that resets itself when its object returns to a pool.</summary>
public interface IPoolRestorable
{
    void Restore();
}
