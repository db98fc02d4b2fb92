namespace Vantix.Validation;

/// <summary>One finding of a validation.</summary>
public interface IValidationMessage
{
    ValidationResult ValidationResult { get; }
    string Text { get; }
}
