/*
 * Builds colour tweens through two parallel sets of overloads, one for floats and one for whole
 * numbers. The By methods end in ColorBy, which leaves out channels whose change is 0. The To
 * methods end in ColorTo with an explicit set of channels, so that 0 can be a goal. Argument types
 * alone pick the scale, so a single float among the channel values moves the whole call to the
 * float overload.
 */
using static VantixTween.ColorChannels;

namespace VantixTween;

/// <summary>Makes colour tweens. Floats count to 1, whole numbers to 255: opaque is <c>1f</c>, not <c>1</c>.</summary>
public static class ChangeColor
{
    public static TweenInterval By(float r, float g, float b, float a, float duration) => new ColorBy(r, g, b, a, duration);
    /// <summary>
    /// The alpha of 0 drops out of the mask, so alpha stays as it is.
    /// </summary>
    public static TweenInterval ByRGB(float r, float g, float b, float duration) => By(r, g, b, 0f, duration);
    public static TweenInterval ByR(float v, float duration) => By(v, 0f, 0f, 0f, duration);
    public static TweenInterval ByG(float v, float duration) => By(0f, v, 0f, 0f, duration);
    public static TweenInterval ByB(float v, float duration) => By(0f, 0f, v, 0f, duration);
    public static TweenInterval ByA(float v, float duration) => By(0f, 0f, 0f, v, duration);

    public static TweenInterval To(float r, float g, float b, float a, float duration, ColorChannels channels = RGBA) =>
        new ColorTo(r, g, b, a, duration, channels);

    public static TweenInterval ToRGB(float r, float g, float b, float duration) => To(r, g, b, 0f, duration, RGB);
    public static TweenInterval ToR(float v, float duration) => To(v, 0f, 0f, 0f, duration, R);
    public static TweenInterval ToG(float v, float duration) => To(0f, v, 0f, 0f, duration, G);
    public static TweenInterval ToB(float v, float duration) => To(0f, 0f, v, 0f, duration, B);
    /// <summary>
    /// ToA(0f, d) fades right out, since the mask names A, whereas ByA(0f, d) writes no channel.
    /// </summary>
    public static TweenInterval ToA(float v, float duration) => To(0f, 0f, 0f, v, duration, A);

    public static TweenInterval By(int r, int g, int b, int a, float duration) => new ColorBy(r, g, b, a, duration);
    public static TweenInterval ByRGB(int r, int g, int b, float duration) => By(r, g, b, 0, duration);
    /// <summary>
    /// ByR(51, d) adds 51 / 255 = 0.2, while ByR(51f, d) adds 51.
    /// </summary>
    public static TweenInterval ByR(int v, float duration) => By(v, 0, 0, 0, duration);
    public static TweenInterval ByG(int v, float duration) => By(0, v, 0, 0, duration);
    public static TweenInterval ByB(int v, float duration) => By(0, 0, v, 0, duration);
    public static TweenInterval ByA(int v, float duration) => By(0, 0, 0, v, duration);

    public static TweenInterval To(int r, int g, int b, int a, float duration, ColorChannels channels = RGBA) =>
        new ColorTo(r, g, b, a, duration, channels);

    /// <summary>
    /// The 0 for alpha is only a filler: the RGB mask keeps it from being written.
    /// </summary>
    public static TweenInterval ToRGB(int r, int g, int b, float duration) => To(r, g, b, 0, duration, RGB);
    public static TweenInterval ToR(int v, float duration) => To(v, 0, 0, 0, duration, R);
    public static TweenInterval ToG(int v, float duration) => To(0, v, 0, 0, duration, G);
    public static TweenInterval ToB(int v, float duration) => To(0, 0, v, 0, duration, B);
    public static TweenInterval ToA(int v, float duration) => To(0, 0, 0, v, duration, A);
}
