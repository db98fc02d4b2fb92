namespace Vantix.Validation;

/// <summary>A validation found a fatal error; the log has the details.</summary>
public class ValidationException : Exception;
