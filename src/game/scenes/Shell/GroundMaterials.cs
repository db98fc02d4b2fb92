using static Facetra.Look;

namespace Facetra;

/// <summary>The soft vignette, in its three uses.</summary>
static class GroundMaterials
{
    static Shader Vignette => Shader.Find("Ui/Vignette");

    public static Material Ground() => Make(Vignette.AsOpaque(), Colors.GroundCenter, Colors.GroundEdge);

    /// <summary>The curtain looks like the ground, so a screen seems to dissolve rather than to be covered.</summary>
    public static Material Curtain() => Make(Vignette, Colors.GroundCenter, Colors.GroundEdge);

    public static Material Splash() => Make(Vignette, Colors.SplashCenter, Colors.SplashEdge);

    static Material Make(Shader shader, Tone center, Tone edge)
    {
        var material = new Material(shader);
        material.SetColor("_LightCenter", center.Light);
        material.SetColor("_LightEdge", edge.Light);
        material.SetColor("_DarkCenter", center.Dark);
        material.SetColor("_DarkEdge", edge.Dark);
        return material;
    }
}
