/*
 * Covers the display with two images, which Show sizes and switches on and Hide fades out in a
 * routine. When the fade is over the images are switched off and OnLoaderHide is raised. The
 * splash texture comes from a helper, which is asked to unload it when this component is
 * destroyed.
 */
using System.Collections;
using Modules.General.Utilities;

namespace Facetra;

/// <summary>The splash: an image over a black back, from the first frame until the first screen is on its way.</summary>
public sealed class LoaderScreen : Component
{
    public UiImage loaderImage = null!;
    public UiImage backImage = null!;
    public LayoutElement loaderLayoutElement = null!;
    public LayoutElement backLayoutElement = null!;
    public Texture2D? splashImage;
    public float fadeDuration;
    public Curve fadeCurve = Curve.Linear;

    readonly SplashHelper splashHelper = new();

    public event Action? OnLoaderHide;

    public void Show()
    {
        loaderImage.Texture = splashHelper.LoadSplash(splashImage);
        // Without a texture there is no splash size to apply, and the layout element keeps the
        // size it has.
        if (loaderImage.Texture is not null) Resize(loaderLayoutElement, splashHelper.SplashSize);
        Resize(backLayoutElement, Display.Size);
        SetOpacity(1f);
        SetActive(true);
    }

    public void Hide() => StartRoutine(FadeOut());

    protected override void OnDestroy() => splashHelper.UnloadSplash(splashImage);

    static void Resize(LayoutElement element, Vector2 size) =>
        (element.PreferredWidth, element.PreferredHeight) = (size.X, size.Y);

    IEnumerator FadeOut()
    {
        // With a duration of 0 the body never runs, so nothing is divided by zero and the images
        // vanish at once.
        for (var time = 0f; time < fadeDuration; time += Time.DeltaTime)
        {
            SetOpacity(1f - fadeCurve.Evaluate(time / fadeDuration));
            yield return null;
        }
        // The loop ends before it writes the opacity for the full duration, so switching the
        // images off is what finishes the fade. Listeners are called after that.
        SetActive(false);
        OnLoaderHide?.Invoke();
    }

    void SetOpacity(float alpha) =>
        (loaderImage.Color, backImage.Color) = (Color.White.WithAlpha(alpha), Color.Black.WithAlpha(alpha));

    void SetActive(bool active)
    {
        loaderImage.SceneObject.SetActive(active);
        backImage.SceneObject.SetActive(active);
    }
}
