using Kvor;
using Mosaikon;
using Vantix.Presentation;
using static Facetra.Look;
using static Facetra.Ui;

namespace Facetra;

/// <summary>The gallery: a list that scrolls under the corner buttons, and the headers in it.</summary>
static class GalleryScene
{
    const float CornerButtonSize = 116f;

    /// <summary>A glide sets off at about the speed of the pointer when this is 24.</summary>
    const float Inertia = 28f;

    /// <summary>Leaves a margin below the last row, once the gallery has lowered its page.</summary>
    const float ListBottom = 260f;

    static readonly TextStyle PackWords = Words.Heading with { Size = 54, Tracking = 2 };

    /// <summary>The frame waits beside the screen: a scene is drawn once before its animation begins.</summary>
    public static SceneObject Build() => Screen<Gallery>(gallery =>
    [
        Stretched("Frame", Lowered(
            List().As(out gallery._myWorksScrollView),
            Stretched("Controls",
                CornerButton("PhotoButton", Icons.Photo, Anchor.TopLeft).As(out gallery._photoButton),
                CornerButton("MenuButton", Icons.Menu, Anchor.TopRight).As(out gallery._menuButton))
                .With(new CheatUIRootMarker())))
            .Beside(Anchor.Right).As(out gallery._frame),
    ]);

    public static void Register()
    {
        Scenes.Register(SceneNames.Gallery, Build);
        Template.Register(CategoryCaptionContainer.TemplatePath, Caption);
        Template.Register(PackCaption.TemplatePath, PackHeader);
        TileTemplates.Register();
    }

    /// <summary>The gallery places its menu button itself. This levels it with other screens' corner buttons.</summary>
    static SceneObject Lowered(params ReadOnlySpan<SceneObject> parts)
    {
        var page = Stretched("Lowered", parts);
        page.Rect.AnchoredPosition = new(0f, -Sizes.CornerInset.Y - Gallery.MenuButtonPosition.Y);
        return page;
    }

    /// <summary>On a disc, so that it stands out from the tiles that pass below it.</summary>
    static SceneObject CornerButton(string name, string icon, Anchor corner)
    {
        var (x, y) = (Gallery.MenuButtonPosition.X, Gallery.MenuButtonPosition.Y);
        return RoundButton(name, icon, Buttons.Floating, CornerButtonSize).Pinned(corner, corner == Anchor.TopLeft ? -x : x, y);
    }

    static SceneObject List()
    {
        var content = Node("Content").With(new VerticalLayout { ChildAlignment = Anchor.Top });
        var list = Stretched("List", content);
        list.Rect.OffsetMin = new(0f, ListBottom);

        var drag = new TransformGesture { Kinds = TransformKinds.Translation };
        var wholeScreen = new BoxCollider2D { Size = Background.LayoutSize + Vector2.UnitY * ListBottom };
        return list.With(wholeScreen, drag, new ScrollView
        {
            _transformGesture = drag,
            _content = content.Rect,
            _workingArea = list.Rect,
            _axis = Vector3.UnitY,
            _inertia = Inertia,
            _elasticity = 160f,
            _elasticityFactor = 9f,
        });
    }

    static SceneObject Caption()
    {
        var container = new CategoryCaptionContainer();
        return Header(Text("Gallery.Caption", Words.Title).As(out container._caption)).With(container);
    }

    static SceneObject PackHeader()
    {
        var caption = new PackCaption();
        var header = Header(Label(PackWords).As(out caption.textLabel));
        caption.lineSprites = header.GetComponentsInChildren<pxkSlicedSprite>();
        return header.WithChildren(Block(0f, 0f, Colors.GroundCenter).As(out caption.fadeSprite).Hidden()).With(caption);
    }

    static SceneObject Header(SceneObject words)
    {
        var (left, right) = (Rule(gapLeft: 0f, gapRight: Sizes.Gap), Rule(gapLeft: Sizes.Gap, gapRight: 0f));
        return Node("Header", 0f, Gallery.HeaderHeight)
            .With(new HorizontalLayout { ChildAlignment = Anchor.Center, FitsWidth = true })
            .WithChildren(left, words.Growing().With(new CategoryCaption { _sideRects = [left.Rect, right.Rect] }), right);
    }

    /// <summary>A line that stretches across whatever width its holder is given.</summary>
    static SceneObject Rule(float gapLeft, float gapRight)
    {
        var line = Block(0f, 0f, Colors.Line).With(new SlicedScaler());
        (line.Rect.AnchorMin, line.Rect.AnchorMax) = (Anchor.Left.ToFraction(), Anchor.Right.ToFraction());
        line.Rect.OffsetMin = new(gapLeft, -Sizes.Rule / 2f);
        line.Rect.OffsetMax = new(-gapRight, Sizes.Rule / 2f);
        return Group("Side", line);
    }
}
