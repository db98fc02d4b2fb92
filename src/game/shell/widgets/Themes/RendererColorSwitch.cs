namespace Mosaikon;

/// <summary>Colours a renderer's shared material, and so everything that uses it, when the theme changes.</summary>
public sealed class RendererColorSwitch : UIThemeSwitchable
{
    public Renderer _renderer = null!;

    public override void Switch() => _renderer.SharedMaterial?.Color = ThemeColor;
}
