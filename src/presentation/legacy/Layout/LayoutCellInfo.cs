namespace Vantix.Presentation;

/// <summary>What a cell tells its content, whose origin is the cell's centre.</summary>
public readonly record struct LayoutCellInfo(GUILayouterType type, AnchorType anchor, Rect cellRect)
{
    /// <summary>
    /// Moves centred content of some size against the anchor's side, along that one axis. The centre is along x.
    /// </summary>
    public Vector3 Align(Vector3 position, Vector2 size)
    {
        var room = (cellRect.Size - size) / 2f;
        return anchor switch
        {
            AnchorType.Top => position with { Y = room.Y },
            AnchorType.Bottom => position with { Y = -room.Y },
            AnchorType.Left => position with { X = -room.X },
            AnchorType.Right => position with { X = room.X },
            _ => position with { X = 0f },
        };
    }

    /// <summary>Moves a point onto the anchor's side, or to the very centre.</summary>
    public Vector3 MoveToAnchor(Vector3 position) =>
        anchor == AnchorType.Center ? position * Vector3.UnitZ : Align(position, Vector2.Zero);
}
