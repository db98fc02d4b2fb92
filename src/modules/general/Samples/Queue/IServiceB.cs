namespace Modules.General.Samples;

/// <summary>A sample contract.</summary>
public interface IServiceB
{
    void Test();
}
