namespace Mosaikon;

/// <summary>Paints a mesh's vertices when the theme changes.</summary>
public sealed class MeshColorSwitch : UIThemeSwitchable
{
    public MeshFilter meshFilter = null!;

    public override void Switch() => meshFilter.Mesh?.Paint(ThemeColor);
}
