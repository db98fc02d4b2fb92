namespace Vantix.ValueProviders;

/// <summary>Gives a typed value its boxed form.</summary>
public abstract class AbstractValueProvider<T> : IValueProvider<T>, IValueObjProvider
{
    public abstract T Value { get; set; }

    public object? ValueObj
    {
        get => Value;
        set => Value = (T)value!;
    }
}
