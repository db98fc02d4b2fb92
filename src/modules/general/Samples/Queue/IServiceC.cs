namespace Modules.General.Samples;

/// <summary>A sample contract that a component fulfils.</summary>
public interface IServiceC
{
    string ObjectName { get; }
}
