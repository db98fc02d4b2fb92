namespace Modules.General.Pool;

/// <summary>Whether a pooled object waits or is in use.</summary>
public enum PoolUnitStateType
{
    None = 0,
    Idle = 1,
    Work = 2,
}
