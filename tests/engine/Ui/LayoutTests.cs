/*
 * Checks the sizes and positions that canvases, stretched anchors and layout components work out.
 * Box builds the small trees; layout components arrange their children only during a Step, while
 * canvas scaling and anchors are read back without one. An arranged item's anchored position runs
 * from its parent's top left corner to its own centre, so y is negative.
 */
namespace Facetra.Engine.Tests;

public sealed class LayoutTests : EngineTest
{
    [EngineTheory]
    [InlineData(540, 960, 1080f, 1920f)]
    [InlineData(1080, 2340, 1080f, 2340f)]
    [InlineData(1440, 1080, 2560f, 1920f)]
    public void ACanvasCoversItsCameraAndCornersStayInTheCorners(int width, int height, float layoutWidth, float layoutHeight)
    {
        // The smaller ratio to 1080 by 1920 sets the scale: 1440 by 1080 gives min(1.33, 0.5625),
        // and 1440 / 0.5625 = 2560.
        Host.Graphics.LayoutSize = (width, height);
        var camera = new SceneObject().Add(new Camera { OrthographicSize = 5f });
        var corner = new SceneObject("corner", new UiRect { AnchorMin = Vector2.One, AnchorMax = Vector2.One });
        var canvas = new SceneObject("canvas", new UiRect()).WithChildren(corner)
            .With(new CanvasScaler(), new Canvas { PlaneDistance = 3f });

        Near.Equal(new(layoutWidth, layoutHeight), canvas.Rect.Size);
        Near.Equal(new(width, height), camera.WorldToScreenPoint(corner.Transform.Position), 0.01f);
        Assert.Equal(3f, corner.Transform.Position.Z);
    }

    [EngineFact]
    public void AStretchedRectFollowsItsParentAndSaysSo()
    {
        var child = new SceneObject("child", UiRect.Stretched());
        var parent = Box(200f, 100f).WithChildren(child);
        (child.Rect.OffsetMin, child.Rect.OffsetMax) = (new(20f, 0f), new(0f, -10f));
        // Added after the offsets are set, so it records only the parent's resize: 400 - 20 by 100
        // - 10. The move below changes no size and must not be reported.
        var watcher = child.AddComponent<SizeWatcher>();

        parent.Rect.Size = new(400f, 100f);
        child.Rect.LocalPosition += new Vector3(5f, 0f, 0f);

        Assert.Equal([new Vector2(380f, 90f)], watcher.Sizes);
        // The offsets put the centre at (20 + 0) / 2 = 10 and (0 - 10) / 2 = -5; the move adds 5
        // to x.
        Near.Equal(new(15f, -5f), child.Rect.AnchoredPosition);
    }

    [EngineFact]
    public void AColumnOfGridsArrangesItselfAndAgainWhenACellGoes()
    {
        SceneObject[] cells = [Box(), Box(), Box()];
        var grid = Box().With(new GridLayout { CellSize = new(100f), Columns = 2, ChildAlignment = Anchor.Center })
            .WithChildren(cells);
        var footer = Box(50f, 30f).With(new LayoutElement { PreferredHeight = 40f });
        var layout = new VerticalLayout { ControlsWidth = true, ExpandsWidth = true, ControlsHeight = true, FitsHeight = true };
        (layout.Spacing, layout.Padding) = (10f, new(Top: 20f));
        var column = Box(300f, 0f).With(layout).WithChildren(grid, footer);
        Step();

        // Height is 20 padding + two rows of 100 + 10 spacing + 40 for the footer. The 200 wide
        // block of cells is centred in 300, so the third cell's centre is at 50 + 50.
        Near.Equal(new(300f, 270f), column.Rect.Size);
        Near.Equal(new(150f, -120f), grid.Rect.AnchoredPosition);
        Near.Equal(new(100f, -150f), cells[2].Rect.AnchoredPosition);
        // The footer's centre is 20 + 200 + 10 + 20 = 250 below the top, and the column's own is
        // at 135.
        Near.Equal(new(0f, -115f, 0f), footer.Transform.Position);

        cells[0].Destroy();
        Step();
        // The two cells left fit one row, which takes 100 off the height and moves the last cell
        // into the second column.
        Near.Equal(new(300f, 170f), column.Rect.Size);
        Near.Equal(new(200f, -50f), cells[2].Rect.AnchoredPosition);
    }

    [EngineTheory]
    [InlineData(false, 160f, 220f)]
    [InlineData(true, 90f, 290f)]
    public void ARowCentresItsItemsOrSharesOutTheSpareWidth(bool expands, float first, float second)
    {
        SceneObject[] items = [Box(40f, 10f), Box(80f, 10f)];
        Box(400f, 50f).With(new HorizontalLayout { ChildAlignment = Anchor.Center, ExpandsWidth = expands }).WithChildren(items);
        Step();

        // The items leave 280 spare. Centred, they start at 140, so the first centre is 140 + 20;
        // shared out, the slots are 180 and 220 wide, with centres at 90 and 180 + 110.
        Near.Equal(new(first, -25f), items[0].Rect.AnchoredPosition);
        Near.Equal(new(second, -25f), items[1].Rect.AnchoredPosition);
    }

    static SceneObject Box(float width = 0f, float height = 0f) => new("box", new UiRect { Size = new(width, height) });

    sealed class SizeWatcher : Component
    {
        public List<Vector2> Sizes { get; } = [];

        protected override void OnRectChanged() => Sizes.Add(SceneObject.Rect.Size);
    }
}
