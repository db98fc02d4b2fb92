using System.Runtime.CompilerServices;

namespace Modules.Vantix;

/// <summary>Waiting for a task whatever becomes of it.</summary>
static class TaskOutcomeExtensions
{
    /// <summary>Resumes on the caller's context once the task has ended: never at once, and never by throwing.</summary>
    public static ConfiguredTaskAwaitable Settled(this Task task) => task.ConfigureAwait(
        ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.ForceYielding |
        ConfigureAwaitOptions.SuppressThrowing);
}
