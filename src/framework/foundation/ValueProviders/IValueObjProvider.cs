namespace Vantix.ValueProviders;

/// <summary>Reads and writes one value of something, boxed.</summary>
public interface IValueObjProvider
{
    object? ValueObj { get; set; }
}
