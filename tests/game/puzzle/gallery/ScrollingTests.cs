/*
 * Tests the scrolling parts without the game around them: the scroll view, the pager and the
 * localized text that fills a view. Each view is built in code with a camera, a touch area and
 * content of known size, so that the resting places can be worked out by hand. Input is posted or
 * dragged from the middle of the screen, time is stepped, and the content's position is compared.
 */
using Mosaikon;
using Vantix.Presentation;

namespace Facetra.Tests;

public sealed class ScrollingTests : EngineTest
{
    static readonly Vector2 Middle = new(540f, 960f);

    [EngineFact]
    public void AGlideIsFiveMovesOverSevenAndAnOverpullSpringsBack()
    {
        var view = CreateView(Vector3.UnitY);
        Drag(Middle, Middle + new Vector2(0f, 100f), frames: 10);
        StepSeconds(2.1f);
        // The drag moves 10 units a frame, 100 in ten frames. The glide adds five such moves
        // divided by seven, 50 / 7 or about 7.14, so the content rests near 107.14.
        Assert.Equal(100f + 50f / 7f, view.Content.LocalPosition.Y, 0.01f);

        Drag(Middle, Middle + new Vector2(0f, 900f));
        // Followed in full, the finger would take the content past 1000. Beyond the limit of 300
        // it yields only 40 to 50 units, and after the release it goes back to 300.
        Assert.InRange(view.Content.LocalPosition.Y, 340f, 350f);
        StepSeconds(15f);
        Assert.Equal(300f, view.Content.LocalPosition.Y, 0.01f);
    }

    [EngineFact]
    public void TheFirstMoveGivesTheWholeDragToOneView()
    {
        var outer = CreateView(new(1f, 1f, 0f));
        var inner = CreateView(Vector3.UnitY);
        inner.parent = outer;

        Input.PostPress(0, Middle);
        // The first real move is sideways, which the inner view can't follow, so the outer one
        // takes the drag. It keeps it when the finger turns upwards, although the inner view could
        // scroll that way.
        foreach (var point in new Vector2[] { new(0f, 0f), new(30f, 0f), new(30f, 200f) })
        {
            Input.PostMove(0, Middle + point);
            Step();
        }
        Assert.Equal(Vector3.Zero, inner.Content.LocalPosition);
        Assert.True(Vector3.Distance(new(30f, 200f, 0f), outer.Content.LocalPosition) < 0.01f);
    }

    [EngineFact]
    public void ScrollToStopsAtTheEndOfTheRange()
    {
        var view = CreateView(Vector3.UnitX);
        view.ScrollTo(1000f);
        StepSeconds(1.1f);
        // The content moves against the scroll direction, hence the minus sign.
        Assert.Equal(-300f, view.Content.LocalPosition.X, 0.01f);
    }

    [EngineTheory]
    [InlineData(0.5f, 60, 2)]
    [InlineData(0.3f, 3, 2)]
    [InlineData(0.3f, 60, 1)]
    [InlineData(1.7f, 60, 3)]
    [InlineData(-0.9f, 60, 1)]
    public void ThePagerRestsOnAWholePage(float pages, int frames, int expected)
    {
        const float Width = 300f;
        var pager = CreateArea().Add(new PageSelector { content = Ui.Node("Pages").Rect, swipesEnabled = true });
        pager.Init(Width, 4);

        Drag(Middle, Middle - new Vector2(pages * Width, 0f), frames);
        StepSeconds(1f);
        // Page n rests at 300 * (1 - n), so page 2 is at -300. A slow drag turns the page from
        // half a width on, while 0.3 of a width, 90 units, is enough in 3 frames but not in 60.
        // Pulling back from page 1 stays there.
        Assert.Equal((expected, Width * (1 - expected)), (pager.currentPageNumber, pager.content.AnchoredPosition.X));
    }

    [EngineFact]
    public void ALongTextBecomesRowsOfWordsAndLinksInEachLanguage()
    {
        var catalog = LocalizationCatalog.Instance;
        catalog.SetEntry("Terms", "en", new("Read <link>https://example.org<url>this<link> first<next><next>Thanks"));
        catalog.SetEntry("Terms", "ru-RU", new("Спасибо"));
        var view = CreateView(Vector3.UnitY);
        var text = view.SceneObject.Add(
            new ScrollMultiplyLocalized { LocalizationKey = "Terms", scrollView = view, font = Fonts.PtSans_reg });
        Step();

        Assert.Equal(["Read ", "this", " first", "Thanks"], Scenes.FindAll<TextLabel>().Select(label => label.Text));
        Assert.Equal("https://example.org", Assert.Single(Scenes.FindAll<HyperlinkButton>()).URL);
        // The doubled break makes no empty group: there are two groups of 36 units each, and with
        // the 400 added the content is 472 high.
        Assert.Equal((2, 2 * 36f + 400f), (text.groups.Count, view.Content.Size.Y));

        catalog.ChangeLanguage("ru-RU");
        Step();
        Assert.Equal("Спасибо", Assert.Single(Scenes.FindAll<TextLabel>()).Text);

        text.LocalizationKey = "Missing";
        Step();
        Assert.Equal("Key: Missing", Assert.Single(TakeLog()).Message);
        // A missing key is logged once and leaves the earlier text standing.
        Assert.Equal("Спасибо", Assert.Single(Scenes.FindAll<TextLabel>()).Text);
    }

    static SceneObject CreateArea()
    {
        // A test may build two views, and both have to share one camera.
        if (Camera.Main is null) new SceneObject("Camera").Add(new Camera { OrthographicSize = 960f });
        return Ui.Node("View", 1000f, 1000f).With(new RectCollider2D(), new TransformGesture());
    }

    /// <summary>Its content may move 300 units either way.</summary>
    static ScrollView CreateView(Vector3 axis)
    {
        // Content of 1600 in an area of 1000 leaves 600 over, 300 on each side of the centre.
        var content = Ui.Node("Content", 1600f, 1600f);
        var area = CreateArea().WithChildren(content);
        return area.Add(new ScrollView
        {
            _transformGesture = area.GetComponent<TransformGesture>()!,
            _content = content.Rect,
            _workingArea = area.Rect,
            _axis = axis,
            _inertia = 1f,
            _elasticity = 50f,
        });
    }
}
