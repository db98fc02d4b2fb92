namespace Facetra.Engine;

/// <summary>A component on a camera's object that, while enabled, gets the camera's picture on the way to its target.</summary>
public interface IImageEffect
{
    /// <summary>Usually one <see cref="Graphics.Blit"/>. A null destination is the screen.</summary>
    void OnRenderImage(RenderTexture source, RenderTexture? destination);
}
