namespace Modules.Vantix;

/// <summary>For sweeps that must finish whatever fails on the way.</summary>
static class FailureListExtensions
{
    /// <summary>Runs the step, and adds its failure to the list in place of throwing it.</summary>
    public static void Collect(this List<Exception> failures, Action step)
    {
        try
        {
            step();
        }
        catch (Exception failure)
        {
            failures.Add(failure);
        }
    }
}
