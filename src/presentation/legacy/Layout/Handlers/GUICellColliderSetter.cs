namespace Vantix.Presentation;

/// <summary>Makes a box collider cover its cell, or another one.</summary>
public sealed class GUICellColliderSetter : Component, ILayoutCellHandler
{
    /// <summary>The cell to cover; null for the one that lists this object.</summary>
    public GUILayoutCell? rePositionPlace;

    /// <summary>Null for the collider of this object.</summary>
    public BoxCollider? settedCollider;

    public float sizeMultiplier = 1f;

    /// <summary>The other cell may be placed after this one, so it is covered once more late in the frame.</summary>
    bool toReposition;

    BoxCollider? Box => settedCollider ?? GetComponent<BoxCollider>();

    public void RepositionForCell(LayoutCellInfo info)
    {
        toReposition = rePositionPlace.IsAlive();
        if (toReposition) CoverOtherCell();
        else Resize(info.cellRect);
    }

    protected override void OnLateUpdate()
    {
        if (toReposition) CoverOtherCell();
        toReposition = false;
    }

    void CoverOtherCell()
    {
        if (!rePositionPlace.IsAlive()) return;

        var offset = (rePositionPlace.Transform.Position - Transform.Position).XY();
        Box?.Center = new(offset * ScreenDimensions.Size / Display.Size, 0f);
        Resize(rePositionPlace.ReceivedRect);
    }

    void Resize(Rect cell) => Box?.Size = new(cell.Size * sizeMultiplier, 1f);
}
