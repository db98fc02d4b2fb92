namespace Vantix.ValueProviders;

/// <summary>Any value, through a getter and a setter.</summary>
public class ProxyValueProvider<T>(Func<T> getFunc, Action<T> setFunc) : AbstractValueProvider<T>
{
    public override T Value
    {
        get => getFunc();
        set => setFunc(value);
    }
}
