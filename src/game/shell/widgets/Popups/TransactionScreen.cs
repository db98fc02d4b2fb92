using VantixTween;

namespace Facetra;

/// <summary>The curtain that covers a change of screens.</summary>
public sealed class TransactionScreen : Component
{
    public UiImage fadeSprite = null!;
    public Canvas mainCanvas = null!;
    public Color showColor = Color.White;
    public Color hideColor = Color.White.WithAlpha(0f);

    /// <summary>The seconds of either fade.</summary>
    public float time = 0.5f;

    public void Show(Action? callback = null) => FadeTo(showColor, callback);
    public void Hide(Action? callback = null) => FadeTo(hideColor, callback);

    protected override void OnEnable() => Game.Launch += OnLaunch;
    protected override void OnDisable() => Game.Launch -= OnLaunch;

    void OnLaunch() => mainCanvas.Camera = Game.Instance.WorldCamera;

    /// <summary>An earlier fade is left running, since somebody waits for its end. The later one paints over it.</summary>
    void FadeTo(Color color, Action? callback) => fadeSprite.RunTween(
        new Sequence(new ColorTo(color, time, ColorChannels.RGBA), new InvokeAction(() => callback?.Invoke())));
}
