namespace Vantix.Validation;

/// <summary>Collects findings, and keeps the worst grade among them.</summary>
public interface IValidationContext
{
    List<IValidationMessage?>? Messages { get; }
    ValidationResult ValidationResult { get; }
    void AddMessage(IValidationMessage? msg);
}
