namespace Modules.General.Samples;

/// <summary>A sample contract with two implementations.</summary>
public interface IServiceA
{
    void Test();
}
