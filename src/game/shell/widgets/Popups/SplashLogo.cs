using Vantix.Presentation;

namespace Facetra;

/// <summary>Fades the logo ahead of the splash that it stands on, so that it never lies over the first screen.</summary>
sealed class SplashLogo(UiImage ground, Renderer gem, TextLabel name) : Component
{
    const float GoneAtGroundAlpha = 0.6f;

    protected override void OnLateUpdate()
    {
        var alpha = Maths.InverseLerp(GoneAtGroundAlpha, 1f, ground.Color.A);
        gem.Material.Color = Color.White.WithAlpha(alpha);
        name.Color = name.Color.WithAlpha(alpha);
        name.Update();
    }
}
