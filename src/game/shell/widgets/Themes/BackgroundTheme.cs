namespace Facetra;

/// <summary>Clears a camera in the theme's colour, and passes its picture through a material.</summary>
public sealed class BackgroundTheme : UIThemeSwitchable, IImageEffect
{
    public Camera _camera = null!;
    public Material? _postEffectMaterial;

    public override void Switch() => _camera.BackgroundColor = ThemeColor;

    public void OnRenderImage(RenderTexture source, RenderTexture? destination) =>
        Graphics.Blit(source, destination, _postEffectMaterial);
}
