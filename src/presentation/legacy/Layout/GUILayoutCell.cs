using Modules.General;

namespace Vantix.Presentation;

/// <summary>A part of its parent's row or column. It hands its rectangle to the objects that it lists.</summary>
public class GUILayoutCell : Component
{
    const string NoHandlerMark = "(NOT_FOUND_HANDLERS)";

    readonly List<ILayoutCellHandler> layoutHandlers = [];
    float sizeValue;
    bool isCreated;

    public GUILayoutCellType Type { get; set; }
    public AnchorType CellContentAnchor { get; set; } = AnchorType.Center;
    public List<SceneObject?> LayoutHandlerObjects { get; set; } = [];
    public Rect ReceivedRect { get; private set; }
    public GUILayouterType ReceivedType { get; private set; }

    /// <summary>The object's name before any mark was added.</summary>
    public string CachedName => field ??= Name;

    /// <summary>A fixed size is doubled on a retina screen.</summary>
    public float SizeValue
    {
        get => sizeValue;
        set
        {
            sizeValue = value;
            if (isCreated) MultiplyRetinaSize();
        }
    }

    /// <summary>The size in real layout pixels, never doubled once the cell exists.</summary>
    public float FixedSizeValue { get => sizeValue; set => sizeValue = value; }

    public void InitHandlerObjects()
    {
        foreach (var listed in LayoutHandlerObjects)
        {
            if (listed.IsAlive() && listed.GetComponent<ILayoutCellHandler>() is { } handler)
            {
                layoutHandlers.AddExclusive(handler);
                continue;
            }

            Name = CachedName + NoHandlerMark;
            CustomDebug.LogWarning($"The cell '{CachedName}' lists an object without a layout handler.", SceneObject);
        }
    }

    public void ResetLayoutHandlers() => layoutHandlers.Clear();

    public void Reposition(GUILayouterType type, Rect rect)
    {
        (ReceivedType, ReceivedRect) = (type, rect);
        if (type == GUILayouterType.Horizontal) Transform.SetLocalPositionX(rect.Center.X);
        else Transform.SetLocalPositionY(rect.Center.Y);

        layoutHandlers.RemoveAll(static handler => !(handler as Component).IsAlive());
        if (layoutHandlers.Count == 0) InitHandlerObjects();
        foreach (var handler in layoutHandlers) handler.RepositionForCell(new(type, CellContentAnchor, rect));
    }

    protected override void OnCreate()
    {
        isCreated = true;
        InitHandlerObjects();
        MultiplyRetinaSize();
    }

    protected virtual void MultiplyRetinaSize()
    {
        if (Type == GUILayoutCellType.FixedSize && pxkSystem.IsRetina) sizeValue *= 2f;
    }
}
