using Modules.General;

namespace Vantix.Presentation;

/// <summary>Gives a box collider a share of the size of its cell.</summary>
public sealed class ColliderResizer : Component, ILayoutCellHandler
{
    public float xCoof = 1f, yCoof = 1f;

    /// <summary>Null for the collider of this object.</summary>
    public BoxCollider? settedCollider;

    public void RepositionForCell(LayoutCellInfo info)
    {
        if ((settedCollider ?? GetComponent<BoxCollider>()) is { } buttonCollider)
            buttonCollider.Size = new(info.cellRect.Size * new Vector2(xCoof, yCoof), 1f);
        else
            CustomDebug.LogError("Collider not set !", this);
    }
}
