namespace Vantix.Validation;

/// <summary>Something that can check its own set-up.</summary>
public interface IValidatable
{
    void Validate(IValidationContext context);
}
