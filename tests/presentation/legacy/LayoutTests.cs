/*
 * Tests how layouters divide space among cells and how each kind of content is fitted into its
 * cell. Cell builds a cell from its contents, and a layouter or a direct Reposition call hands it
 * a rectangle; the assertions then read sizes and positions back. Further tests cover screen
 * orientation, retina scaling and a scroll bar that listens to the small View class at the end.
 */
namespace Vantix.Presentation.Tests;

public sealed class LayoutTests : KitTest
{
    /// <summary>
    /// Fixed cells are served first and flexible ones split the rest by weight. Of 1000 pixels, 200
    /// are fixed and 800 divide 1:3 into 200 and 600, so the centres are 100, 300 and 700.
    /// Inversion mirrors them, and a relative size of 0.6 takes 600 pixels first.
    /// </summary>
    [EngineTheory]
    [InlineData(false, GUILayoutCellType.FixedSize, 200f, "100 300 700")]
    [InlineData(true, GUILayoutCellType.FixedSize, 200f, "900 700 300")]
    [InlineData(false, GUILayoutCellType.RelativeFixedSize, 0.6f, "300 650 850")]
    public void CellsShareTheRow(bool isInversed, GUILayoutCellType type, float size, string centres)
    {
        GUILayoutCell[] cells = [Cell(type, size), Cell(GUILayoutCellType.Flexible, 1f), Cell(GUILayoutCellType.Flexible, 3f)];
        var row = new SceneObject().WithChildren([.. cells.Select(cell => cell.SceneObject)]).AddComponent<GUILayouter>();

        (row.isInversed, row.OccupiedPixels) = (isInversed, new(0f, 0f, 1000f, 50f));

        Assert.Equal(centres, string.Join(' ', cells.Select(cell => MathF.Round(cell.Transform.LocalPosition.X))));
    }

    [EngineFact]
    public void EveryHandlerTakesItsPlaceInTheCell()
    {
        var (free, locked, label) = (Sprite(), Sprite(), Label("a"));
        var sliced = pxkBaseSprite.AddComponent<pxkSlicedSprite>(new(), free.Collection!, 0);
        var mesh = new SceneObject().With(new SpriteRenderer { Size = new(10f) }).AddComponent<GUIMesh>();
        var box = new SceneObject().With(new ColliderResizer { xCoof = 0.5f }).AddComponent<BoxCollider>();
        var nested = new SceneObject().AddComponent<GUILayouter>();
        var cell =
            Cell(GUILayoutCellType.Flexible, 1f, free, locked, label, sliced, mesh, box, nested, new SceneObject().Transform);
        (locked.isLayoutSizeLocked, sliced.scale, cell.CellContentAnchor) = (true, new(2f), AnchorType.Left);

        cell.Reposition(GUILayouterType.Horizontal, new(0f, 0f, 200f, 100f));

        // The free 50 by 50 sprite is stretched to the 200 by 100 cell, giving scale 4 by 2. The
        // sliced one keeps its scale of 2 and gets dimensions of 100 by 50 instead.
        Assert.Equal((new Vector3(4f, 2f, 1f), new Vector2(100f, 50f)), (free.scale, sliced.dimensions));
        // The cell's left edge is at -100. The locked sprite keeps its width of 50, so its centre
        // sits 25 further in.
        Assert.Equal([-75f, -100f, -100f], new Component[] { locked, label, nested }.Select(part => part.Transform.Position.X));
        // The mesh scales uniformly by the smaller ratio, 100 / 10, and the collider takes half
        // the width through xCoof.
        Assert.Equal((new Vector3(10f), new Vector3(100f, 100f, 1f)), (mesh.Transform.LocalScale, box.Size));
        // The plain scene object has nothing that can lay it out, and the cell's name reports
        // that.
        Assert.Equal("Cell(NOT_FOUND_HANDLERS)", cell.Name);
    }

    [EngineFact]
    public void RootsFollowThePermittedOrientations()
    {
        var cell = Cell(GUILayoutCellType.Flexible, 1f);
        new SceneObject().WithChildren(cell.SceneObject).With(new GUILayouter { IsRootLayouter = true });
        var wide =
            new SceneObject().With(new GUILayouter { IsRootLayouter = true, RotationType = GUILayouterRotationType.Landscape });
        new SceneObject().AddComponent<GUIOrientationManager>();
        (Display.AutoRotations, Display.DeviceOrientation) = (Orientation.LandscapeLeft, Orientation.LandscapeRight);
        // The device is turned to LandscapeRight but just LandscapeLeft is permitted, so the
        // layout stays upright and the landscape root stays inactive.
        Step();
        Assert.Equal((new Vector2(640f, 1136f), false), (cell.ReceivedRect.Size, wide.ActiveSelf));

        Display.DeviceOrientation = Orientation.LandscapeLeft;
        Step();
        Assert.Equal((new Vector2(1136f, 640f), true), (cell.ReceivedRect.Size, wide.ActiveSelf));
        Assert.Equal(1136, SizeHelperSettings.Instance.baseWidth);
    }

    [EngineFact]
    public void ATallRetinaScreenDoublesFixedCellsAndRescalesOnce()
    {
        Host.Graphics.LayoutSize = (1080, 2340);
        // The height becomes 2500 and the width follows in proportion: 1080 * 2500 / 2340 rounds
        // to 1154.
        Assert.Equal(new(1154f, 2500f), ScreenDimensions.Size);

        var cell = Cell(GUILayoutCellType.FixedSize, 100f);
        Assert.Equal(200f, cell.SizeValue);
        // The tween's end size is doubled like the initial one, 30 to 60. Doubling the stored size
        // again would show up here.
        cell.SceneObject.Add(new TweenGUICellSize { Target = cell, endSize = 30f }).SetEndStateImmediately();
        Assert.Equal(60f, cell.SizeValue);

        var box = new SceneObject().Add(new BoxCollider { Size = new(100f) });
        box.Transform.LocalPosition = new(-100f, 100f, 7f);
        box.SceneObject.Add(new ColliderSetter
        {
            colliderFitType = Fit.Height,
            positionFactorType = SizeFactor.TwoFactor,
            roundFloatPreference = RoundFloatEnum.RoundToInteger,
        }).Init();
        // Measured against a 640 by 1136 base, x grows by about 1.803 and y by about 2.201;
        // rounding gives 180 and 220. The height fit takes the full 2500, and z is untouched.
        Assert.Equal((new Vector3(180f, 2500f, 100f), new Vector3(-180f, 220f, 7f)), (box.Size, box.Transform.LocalPosition));
    }

    [EngineFact]
    public void TheBarFollowsTheContentAndStaysOnItsTrack()
    {
        var (view, sprite, end) = (new View(), Sprite(), new SceneObject().Transform);
        end.Position = new(250f, 0f, 0f);
        new SceneObject()
            .Add(new SimpleScrollBar
            {
                scrollView = view,
                barSprite = sprite,
                beginTransform = new SceneObject().Transform,
                endTransform = end,
            })
            .RepositionForCell(default);

        // The track is 250 long and the sprite 50 wide, so its centre can travel from 25 to 225.
        // Scrolling 500 of 1000 puts it halfway, at 125; positions beyond either end are clamped.
        foreach (var (content, bar) in ((float, float)[])[(-500f, 125f), (-5000f, 225f), (40f, 25f)])
        {
            view.MoveTo(content);
            Assert.Equal(bar, sprite.Transform.Position.X);
        }
    }

    static GUILayoutCell Cell(GUILayoutCellType type, float size, params Component[] contents) =>
        new SceneObject("Cell").Add(new GUILayoutCell
        {
            Type = type,
            SizeValue = size,
            LayoutHandlerObjects = [.. contents.Select(part => part.SceneObject)],
        });

    sealed class View : IScrollView
    {
        public event Action? OnContentPositionChange;

        public IScrollView.Direction scrollDirection => IScrollView.Direction.Vertical;
        public Transform contentContainer { get; } = new SceneObject().Transform;
        public float contentLength => 1000f;

        public void MoveTo(float y)
        {
            // Moved before the event is raised, because listeners read the new position from the
            // container.
            contentContainer.LocalPosition = new(0f, y, 0f);
            OnContentPositionChange?.Invoke();
        }
    }
}
