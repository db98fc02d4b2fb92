/*
 * Gathers messages in the order they are added, skipping null ones.
 */
namespace Vantix.Validation;

/// <inheritdoc cref="IValidationContext"/>
public class ValidationContext : IValidationContext
{
    public List<IValidationMessage?>? Messages { get; set; } = [];
    public ValidationResult ValidationResult { get; set; } = ValidationResult.Passed;

    public void AddMessage(IValidationMessage? msg)
    {
        if (msg is null) return;

        // The grade only rises here: after an Error (3), a Warning (2) is listed but the result
        // stays Error.
        if (msg.ValidationResult > ValidationResult) ValidationResult = msg.ValidationResult;
        (Messages ??= []).Add(msg);
    }
}
