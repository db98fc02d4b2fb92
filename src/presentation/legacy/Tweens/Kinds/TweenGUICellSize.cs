/*
 * Blends the cell's SizeValue, then updates the layouter on its direct parent, in that order so
 * that the layout uses the new size.
 */
namespace Vantix.Presentation;

/// <summary>Animates the size of a layout cell, and lays its row out again.</summary>
public sealed class TweenGUICellSize : Tweener
{
    public float beginSize, endSize;

    public GUILayoutCell? Target { get; set; }

    public GUILayouter? TargetCellLayouter => Target?.Transform.Parent?.GetComponent<GUILayouter>();

    public GUILayouter? RootLayouter
    {
        get
        {
            // Climbs from the parent and passes over layouters that are not roots; null if none is
            // found.
            for (var above = Target?.Transform.Parent; above is not null; above = above.Parent)
                if (above.GetComponent<GUILayouter>() is { IsRootLayouter: true } root) return root;
            return null;
        }
    }

    protected override void TweenUpdateRuntime(float factor, bool isFinished)
    {
        Target?.SizeValue = float.Lerp(beginSize, endSize, factor);
        TargetCellLayouter?.UpdateLayout();
    }
}
