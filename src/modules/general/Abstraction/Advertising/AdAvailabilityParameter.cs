namespace Modules.General.Abstraction;

/// <summary>A named condition on showing one kind of advertisement.</summary>
public sealed class AdAvailabilityParameter(AdModule module, string name, Func<string, bool> check, int priority = 0)
{
    public AdModule ParameterModule => module;
    public string ParameterName => name;
    public int Priority => priority;

    public bool IsAvailable(string placement) => check(placement);
}
