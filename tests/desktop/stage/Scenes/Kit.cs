/*
 * Lays out samples of texts, cells, tweens and widgets, one method for each group, all called from
 * OnCreate. Two cameras draw them: the main one leaves out PerspectiveLayer, and the one made in
 * AddPerspective draws nothing else. Label and Cell build the pieces that the groups share, and
 * most labels use the one font held by the scene.
 */
using Vantix.Presentation;

namespace Facetra.Stage;

/// <summary>The parts of the presentation kit that no screen of the game uses, to look at. The view is 1920 units high.</summary>
sealed partial class Kit : StageScene
{
    /// <summary>
    /// A bit position, not a mask: shifted, it gives 2, which the main camera leaves out and the
    /// perspective camera takes.
    /// </summary>
    const int PerspectiveLayer = 1;

    static readonly Color Accent = Color.FromHex(0x6C4DF6);
    static readonly Color Ink = Color.FromHex(0x1B1730);

    readonly pxkFontData font = PixelFont.Create();

    protected override void OnCreate()
    {
        Place(new Camera { BackgroundColor = Color.FromHex(0x3A3458), CullingMask = ~(1 << PerspectiveLayer) }, default);
        AddTexts();
        AddCells();
        AddTweens();
        AddPerspective();
        AddBatchedAtlas();
        AddWireframe();
        AddScroll();
        AddHint();
    }

    /// <summary>
    /// Makes a tween run to and fro with soft ends. It is generic so that the caller gets back the
    /// type it passed in.
    /// </summary>
    static T PingPong<T>(T tween) where T : Tweener
    {
        (tween.style, tween.method) = (Tweener.Style.PingPong, Tweener.Method.EaseInOut);
        return tween;
    }

    static SceneObject Cell(GUILayoutCellType type, float size, AnchorType anchor, params Component[] contents)
    {
        // Each content gets an object of its own. The same objects go to the cell twice: as
        // handlers for it to lay out, and as children that stand under it in the scene.
        var objects = Array.ConvertAll(contents, content => new SceneObject().With(content));
        var cell =
            new GUILayoutCell { Type = type, SizeValue = size, CellContentAnchor = anchor, LayoutHandlerObjects = [.. objects] };
        return new SceneObject("Cell").With(cell).WithChildren(objects);
    }

    static pxkSlicedSprite Panel(Color color) => SpriteLibrary.Sliced("common/panel", Vector2.One, color);

    static void AddTweens()
    {
        var disc = Place(SpriteLibrary.Sprite("common/disc", new Vector2(100f), Accent), new(-440f, 260f)).SceneObject;
        // Both tweens last 1.5 seconds, so the disc's colour and place turn back together.
        PingPong(TweenPosition.SetPosition(disc, new(-40f, 260f, 0f), duration: 1.5f));
        PingPong(TweenColor.SetColor(disc, Color.FromHex(0xFFC53D), duration: 1.5f));
    }

    static void AddPerspective()
    {
        // Order 1 without clearing draws this camera's picture over the main one. At a distance of
        // 1663, a vertical field of view of 60 degrees would span 1920 units at z = 0, since 960 /
        // tan 30° is about 1663.
        Place(new Camera { IsOrthographic = false, Clears = false, Order = 1, CullingMask = 1 << PerspectiveLayer }, default)
            .Transform.Position = new(0f, 0f, -1663f);

        var card = Place(new GradientQuad { Size = new(400f, 100f), TopColor = Accent }, new(280f, 260f)).SceneObject;
        (card.Layer, card.Transform.LocalEulerAngles) = (PerspectiveLayer, new(0f, 20f, 0f));
        // The card already stands at 20 degrees when the tween to 60 is made.
        PingPong(TweenRotation.SetRotation(card, new(0f, 60f, 0f), duration: 2f));
    }

    /// <summary>
    /// The sorting order of 1 keeps the text in front of the panel that shares its cell.
    /// </summary>
    pxkTextMesh Label(string text, float scale) => new() { font = font, text = text, scale = new(scale), SortingOrder = 1 };

    void AddTexts()
    {
        Place(Label("A <color=rgb(255;197;61)>BITMAP</color> ^g0FFFF0FFFONT ^cFFFF1234567", 9f), new(0f, 880f));
        Place(Label("^0WARM ^1COLD", 12f), new(0f, 780f)).font = PixelFont.Create(hasGradients: true);
    }

    void AddCells()
    {
        var wrapped = Label("WORDS WRAP TO THE WIDTH OF THEIR CELL", 7f);
        wrapped.BreakMode = LineBreakMode.LineBreak;
        var shortened = Label("TOO LONG FOR THIS ONE", 7f);
        shortened.BreakMode = LineBreakMode.ThreeDots;
        // Label makes plain text meshes only, so its settings are repeated here. The clickable
        // text, LINK, must occur in the text, and its collider gets an object of its own.
        var linked = new pxkTextMeshClickable
        {
            font = font,
            text = "A LINK",
            scale = new(7f),
            SortingOrder = 1,
            clickableColor = Color.Green,
            lineThickness = 4f,
            lineUpOffset = -4f,
            clickables = [new() { clickableText = "LINK", boxCollider = new SceneObject().AddComponent<BoxCollider>() }],
        };

        var row = Place(new GUILayouter(), new(-500f, 530f));
        row.SceneObject.WithChildren(
            Cell(GUILayoutCellType.RelativeFixedSize, 0.25f, AnchorType.Bottom, Panel(Ink), linked),
            Cell(GUILayoutCellType.Flexible, 3f, AnchorType.Center, Panel(Accent), wrapped),
            Cell(GUILayoutCellType.Flexible, 2f, AnchorType.Left, Panel(Ink), shortened));
        // The area is given last, when the three cells are in place to share its 1000 by 300
        // units.
        row.OccupiedPixels = new(0f, 0f, 1000f, 300f);
    }
}
