using Vantix.Presentation;
using static Facetra.Look;
using static Facetra.Ui;

namespace Facetra;

/// <summary>The launch splash: a cut gem and the game's name, on the accent.</summary>
static class Splash
{
    const float GemRadius = 190f;

    static readonly TextStyle Name = Words.Display with { Tone = Colors.OnAccent, Tracking = 4 };

    /// <summary>The gem's facets: corners 0 to 5 run round its outline from the top, 6 to 8 round its table.</summary>
    static readonly (int A, int B, int C, uint Color)[] Facets =
    [
        (6, 7, 8, 0xFFFFFF),
        (0, 6, 1, 0xFFE9C4), (1, 6, 7, 0xFFD98A), (1, 7, 2, 0xFFB07A),
        (2, 7, 3, 0xFF7E9D), (3, 7, 8, 0xF7B5E4), (3, 8, 4, 0xC37BF5),
        (4, 8, 5, 0x8FB4FF), (5, 8, 6, 0xB5EEFF), (5, 6, 0, 0xE2FAFF),
    ];

    /// <summary>The start takes but a moment, so the fade first holds still for long enough to read the name.</summary>
    static readonly Curve HoldThenFade = Curve.Through((0f, 0f), (0.5f, 0f), (1f, 1f));

    public static SceneObject Build()
    {
        var loader = new LoaderScreen { fadeDuration = 0.8f, fadeCurve = HoldThenFade };

        // The image leaves nothing uncovered, so the black back could only muddy the fade.
        var back = Image("Back", new() { Enabled = false }).As(out loader.backImage).As(out loader.backLayoutElement);
        var image = Image("Image", new() { SharedMaterial = GroundMaterials.Splash() }).Backdrop()
            .As(out loader.loaderImage).As(out loader.loaderLayoutElement);

        // The loader measures in pixels, so this canvas has no scaler.
        return Node("Splash")
            .With(new Canvas { SortingOrder = Orders.Splash }, loader)
            .WithChildren(Centered(back), Centered(image.WithChildren(Logo(loader.loaderImage))))
            .OnLayer(Layers.Dialog);
    }

    static SceneObject Image(string name, UiImage image) =>
        Node(name, Display.Width, Display.Height).With(image, new LayoutElement());

    static SceneObject Centered(SceneObject image) => Stretched($"{image.Name}Holder", image)
        .With(new HorizontalLayout { ChildAlignment = Anchor.Center, ControlsWidth = true, ControlsHeight = true });

    static SceneObject Logo(UiImage ground)
    {
        var logo = Group("Logo",
            Shape("Gem", Gem()).At(0f, 150f).As(out Renderer gem),
            Label(Name, App.ProductName).At(0f, -160f).As(out TextLabel name));
        logo.Transform.LocalScale = new(Display.Height / Background.LayoutSize.Y);
        return logo.With(new SplashLogo(ground, gem, name));
    }

    static Mesh Gem() => new()
    {
        Vertices = [.. Facets.SelectMany(facet => new[] { facet.A, facet.B, facet.C }).Select(GemCorner)],
        Colors = [.. Facets.SelectMany(facet => Enumerable.Repeat<Color32>(Color.FromHex(facet.Color), 3))],
        Triangles = [.. Enumerable.Range(0, Facets.Length * 3)],
    };

    static Vector3 GemCorner(int index)
    {
        var (degrees, radius) = index < 6 ? (index * 60f, GemRadius) : ((index - 6) * 120f, GemRadius * 0.6f);
        var (sine, cosine) = MathF.SinCos(degrees * Maths.DegreesToRadians);
        return new Vector3(sine, cosine, 0f) * radius;
    }
}
