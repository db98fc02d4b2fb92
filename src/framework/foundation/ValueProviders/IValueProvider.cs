namespace Vantix.ValueProviders;

/// <summary>Reads and writes one value of something.</summary>
public interface IValueProvider<T>
{
    T Value { get; set; }
}
