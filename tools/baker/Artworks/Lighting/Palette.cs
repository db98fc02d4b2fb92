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
    const double ShadowHueShift = 17;

    // Lit colours keep away from both ends of the scale, which leaves room for facets in white and in black.
    const double Darkest = 0.35;
    const double Lightest = 0.935;

    // Pieces on the rim keep further away, since the grounds lie at about 0.25 and 0.96.
    const double DarkestRim = 0.35;
    const double LightestRim = 0.89;

    /// <summary>Above this a colour is pale. Its shadows grow weaker and richer, or they would look dirty.</summary>
    const double Pale = 0.8;
    const double PaleShadow = 0.75;
    const double PaleShadowRichness = 1.2;

    /// <summary>The share of its chroma that a colour loses in full light or full shadow.</summary>
    const double Fading = 0.12;
    const double VividChroma = 0.16;

    // Greys have no hue to shift, so they are tinted instead. Creams turn to peach, as cool on warm would cancel out.
    const double GreyChroma = 0.07;
    const double CreamYellow = 0.012;
    static readonly Point SunTint = new(0.001, 0.008);
    static readonly Point CreamShadowTint = new(0.026, 0.016);
    static readonly Point ShadowTint = new(0.009, -0.046);

    /// <param name="color">The colour that the artist gave.</param>
    /// <param name="tone">From -1 in full shadow to 1 in full light.</param>
    /// <param name="exposure">How much the shape takes part in the lighting, 0 to 1.</param>
    /// <param name="rim">How much the facet has to stand out against the ground, 0 to 1.</param>
    public static Color32 Mix(Color32 color, double tone, double exposure, double rim)
    {
        var (given, tint) = Oklab.From(color);
        var dullness = Math.Max(0, 1 - tint.Length / VividChroma);
        var level = double.Lerp(given, Confine(given, Darkest, Lightest), exposure);
        var paleness = Math.Clamp((level - Pale) / (Lightest - Pale), 0, 1);
        var creaminess = Math.Clamp(tint.Y / CreamYellow, 0, 1);
        tone *= exposure;

        var lit = level + tone * Swing(level, paleness, isLit: tone > 0);
        lit = double.Lerp(lit, Confine(lit, DarkestRim, double.Lerp(1, LightestRim, dullness)), rim);

        var shade = Math.Max(0, level - lit) / ShadowDrop;
        var richness = 1 - Fading * Math.Abs(tone) + PaleShadowRichness * shade * paleness * dullness;
        var greyness = Math.Max(0, 1 - tint.Length / GreyChroma);
        var cast = shade > 0 ? ShadowTint.Towards(CreamShadowTint, creaminess) * shade : SunTint * tone;
        return new Oklab(lit, ShiftHue(tint, tone) * richness + cast * greyness).ToColor();
    }

    /// <summary>How far the lightness moves in full light or shadow: less where white or black is near.</summary>
    static double Swing(double level, double paleness, bool isLit) => isLit
        ? Math.Min(LightLift, 1.02 - level)
        : ShadowDrop * Math.Min(1, 0.25 + level) * double.Lerp(1, PaleShadow, paleness);

    /// <summary>Holds a lightness near a range, but keeps a quarter of the differences beyond it.</summary>
    static double Confine(double lightness, double min, double max) =>
        double.Lerp(Math.Clamp(lightness, min, max), lightness, 0.25);

    static Point ShiftHue(Point tint, double tone)
    {
        var hue = double.RadiansToDegrees(Math.Atan2(tint.Y, tint.X));
        if (hue < ShadowHue - 360) hue += 360;

        var shift = tone > 0
            ? Math.Clamp(SunHue - hue, -LightHueShift, LightHueShift)
            : Math.Clamp((hue < Watershed ? ShadowHue - 360 : ShadowHue) - hue, -ShadowHueShift, ShadowHueShift);
        return Point.Polar(double.DegreesToRadians(hue + shift * Math.Abs(tone))) * tint.Length;
    }
}
