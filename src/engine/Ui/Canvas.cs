namespace Facetra.Engine;

/// <summary>
/// The root of a screen's layout: keeps its rectangle over the whole view of a camera. Inside another canvas it only
/// adds its sorting.
/// </summary>
public sealed class Canvas : Component
{
    static readonly List<Canvas> Running = [];

    /// <summary>Null means the main camera.</summary>
    public Camera? Camera
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    }

    /// <summary>How far ahead of the camera the canvas stands.</summary>
    public float PlaneDistance
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    }

    /// <summary>Inherited by everything below, and by the components that follow the canvas on its own object.</summary>
    public int SortingLayer { get; set; }

    /// <inheritdoc cref="SortingLayer"/>
    public int SortingOrder { get; set; }

    protected internal override bool IsPassive => true;

    internal static void FitAll()
    {
        for (var i = 0; i < Running.Count; i++) Running[i].Fit();
    }

    protected override void OnCreate() => Fit();
    protected override void OnEnable() => Running.Add(this);
    protected override void OnDisable() => Running.Remove(this);

    void Fit()
    {
        if (!IsActiveAndEnabled || Transform.Parent?.GetComponentInParent<Canvas>() is not null) return;

        var rect = SceneObject.Rect;
        rect.Size = GetComponent<CanvasScaler>()?.SizeFor(Display.Size) ?? Display.Size;
        if ((Camera.IsAlive() ? Camera : Camera.Main) is not { } camera) return;

        rect.Position = camera.ViewportToWorldPoint(new(rect.Pivot, PlaneDistance));
        rect.LocalScale = new Vector3(camera.ViewSize.Y / rect.Size.Y);
    }
}
