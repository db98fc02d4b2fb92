namespace Modules.General.Abstraction;

/// <summary>How a sound fades with distance.</summary>
public enum RolloffMode
{
    Logarithmic,
    Linear,
}
