namespace Ease;

/// <summary>What the families of easing equations share. See <see cref="EaseDelegate"/> for their arguments.</summary>
public abstract class EaseBase
{
    public const float TWO_PI = 6.2831855f;
    public const float HALF_PI = 1.5707964f;

    /// <summary>The exponential curve: 1 at 0, and ten doublings for each unit of progress.</summary>
    private protected static float Doubled(float progress) => MathF.Pow(2f, 10f * progress);
}
