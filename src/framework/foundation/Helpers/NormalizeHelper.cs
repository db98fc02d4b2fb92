namespace Vantix.Helpers;

/// <summary>Keeps a number within bounds: <c>Min</c> applies the lower one, which wins when the two are crossed.</summary>
public static class NormalizeHelper
{
    public static T Min<T>(T currentValue, T minValue) where T : INumber<T> => currentValue < minValue ? minValue : currentValue;
    public static T Max<T>(T currentValue, T maxValue) where T : INumber<T> => currentValue > maxValue ? maxValue : currentValue;

    public static T MinMax<T>(T currentValue, T minValue, T maxValue) where T : INumber<T> =>
        currentValue < minValue ? minValue : Max(currentValue, maxValue);
}
