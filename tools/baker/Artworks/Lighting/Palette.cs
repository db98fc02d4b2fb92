using Facetra.Engine;

namespace Facetra.Baker.Artworks;

/// <summary>Mixes the colour of a facet as a painter would: lights lean to warm yellow, shadows to deep violet.</summary>
static class Palette
{
    const double LightLift = 0.125;
    const double ShadowDrop = 0.16;

    // Hues, in degrees. Yellow itself darkens by way of orange: by way of green it would turn to mud.
    const double SunHue = 105;
    const double ShadowHue = 290;
    const double Watershed = 118;
    const double LightHueShift = 13;
    const double ShadowHueShift = 15;

    // Lit colours keep away from both ends of the scale, which leaves room for facets in white and in black.
    const double Darkest = 0.33;
    const double Lightest = 0.955;

    // Pieces on the rim keep further away, since the grounds lie at about 0.25 and 0.96.
    const double DarkestRim = 0.32;
    const double LightestRim = 0.925;

    const double GreyChroma = 0.07;
    static readonly Point SunTint = new(0.001, 0.010);
    static readonly Point ShadowTint = new(0.008, -0.034);

    /// <param name="color">The colour that the artist gave.</param>
    /// <param name="tone">From -1 in full shadow to 1 in full light.</param>
    /// <param name="exposure">How much the shape takes part in the lighting, 0 to 1.</param>
    /// <param name="isOnRim">Whether the facet has to stand out against the ground.</param>
    public static Color32 Mix(Color32 color, double tone, double exposure, bool isOnRim)
    {
        var (lightness, tint) = Oklab.From(color);
        lightness = double.Lerp(lightness, Confine(lightness, Darkest, Lightest), exposure);
        tone *= exposure;

        var lit = lightness + tone * (tone > 0 ? Math.Min(LightLift, 1.02 - lightness) : ShadowDrop * Math.Min(1, 0.3 + lightness));
        if (isOnRim) lit = Confine(lit, DarkestRim, LightestRim);

        var greyness = Math.Max(0, 1 - tint.Length / GreyChroma);
        var shade = Math.Max(-tone, (lightness - lit) / ShadowDrop);
        var cast = shade > 0 ? ShadowTint * shade : SunTint * tone;
        return new Oklab(lit, Shift(tint, tone, lightness) + cast * greyness).ToColor();
    }

    /// <summary>Holds a lightness near a range, but keeps a little of the differences beyond it.</summary>
    static double Confine(double lightness, double min, double max) => double.Lerp(Math.Clamp(lightness, min, max), lightness, 0.25);

    static Point Shift(Point tint, double tone, double lightness)
    {
        var hue = double.RadiansToDegrees(Math.Atan2(tint.Y, tint.X));
        if (hue < ShadowHue - 360) hue += 360;

        var shift = tone > 0
            ? Math.Clamp(SunHue - hue, -LightHueShift, LightHueShift)
            : Math.Clamp((hue < Watershed ? ShadowHue - 360 : ShadowHue) - hue, -ShadowHueShift, ShadowHueShift);

        // Pale colours grow richer in shadow, and all of them a little chalkier in the light.
        var richness = tone > 0 ? -0.16 : Math.Max(-0.12, (lightness - 0.76) * 2.5);
        return Point.Polar(double.DegreesToRadians(hue + shift * Math.Abs(tone))) * (tint.Length * (1 + richness * Math.Abs(tone)));
    }
}
