/*
 * Writes each message of a context to the log in list order, at a log level chosen by the
 * message's own grade and not by the context's worst one.
 */
namespace Vantix.Validation;

/// <summary>Shows the findings of a validation.</summary>
public static class ValidationContextExtension
{
    public static void PrintToLog(this IValidationContext context)
    {
        // A context without a list prints nothing, like one with an empty list.
        foreach (var message in context.Messages ?? [])
        {
            switch (message?.ValidationResult)
            {
                // Reached only for a null entry, which the list's type allows.
                case null:
                    break;
                case ValidationResult.Passed:
                    Log.Info($"<b>Validation Message!</b> {message.Text}");
                    break;
                case ValidationResult.Warning:
                    Log.Warning($"<b><color=#FFDC00>Validation Warning!</color></b> {message.Text}");
                    break;
                case ValidationResult.Error:
                    Log.Error($"<b><color=#A21818>Validation Error!</color></b> {message.Text}");
                    break;
                // Takes FatalError, and also a value outside the enum, so neither goes unlogged.
                default:
                    Log.Error($"<b><color=#A21818>Validation Fatal Error!</color></b> {message.Text}");
                    break;
            }
        }
    }
}
