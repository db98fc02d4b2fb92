/*
 * Forwards its arguments unchanged to Quint, so any change to those curves shows up here too.
 */
namespace Ease;

/// <summary>Another name for <see cref="Quint"/>.</summary>
public sealed class Strong : EaseBase
{
    public static float EaseIn(float t, float b, float c, float d) => Quint.EaseIn(t, b, c, d);

    public static float EaseOut(float t, float b, float c, float d) => Quint.EaseOut(t, b, c, d);

    public static float EaseInOut(float t, float b, float c, float d) => Quint.EaseInOut(t, b, c, d);
}
