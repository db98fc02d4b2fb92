/*
 * Builds the widgets that OnCreate, in the class's other half, places below its texts and cells.
 * Each method stands alone and puts its objects straight into the scene, but AddBatchedAtlas also
 * switches batching on in the shared settings, and AddHint adds an entry to the shared catalog.
 */
using Mosaikon;
using Vantix.Geometry;
using Vantix.Presentation;

namespace Facetra.Stage;

// The lower half: a batched atlas, a wireframe, a scroll to drag, and the hint bubble.
sealed partial class Kit
{
    static void AddBatchedAtlas()
    {
        AtlasTiles.Prepare();
        // Prepare registers the settings, so it comes before this line, and batching is on before
        // the tiles are built. At a scale of 2.6 the row measures about 936 by 286 units.
        tmSettings.Instance.batching = true;
        var row = AtlasTiles.Build(tmBatchingType.Dynamic).Transform;
        (row.Position, row.LocalScale) = (new(0f, 20f, 0f), new(2.6f, 2.6f, 1f));
    }

    static void AddWireframe()
    {
        const int Pieces = 7;
        var builder = new WireframeMeshBuilder(Pieces);
        // A fan of seven triangles around an off-centre point. Corner(0) is (200, 0) and Corner(1)
        // about (125, 156); Corner(7) is a full turn, which closes the fan at Corner(0).
        for (var i = 0; i < Pieces; i++) builder.AddPolygon([new(20f, 10f, 0f), Corner(i), Corner(i + 1)]);

        var view = new WireframeView { Material = new(Shader.Find("Geometry/Wireframe")), LineWidth = 3f };
        Place(view, new(-290f, -400f)).Init(builder, [], withoutFrame: false);

        static Vector3 Corner(int i) => Vector3.Transform(new(200f, 0f, 0f), Matrix4x4.CreateRotationZ(i * MathF.Tau / Pieces));
    }

    static void AddScroll()
    {
        var scroll = new Scroll { Borders = new(0f, 0f, 640f, 640f), ElasticZone = 60f };
        scroll.OnBorderReached += (_, border) => Console.WriteLine($"border {border}");
        var content = new SceneObject("Content", new UiRect()).With(new RectCollider2D(), scroll);
        // The disc is a component of the content itself, so it moves as the content is dragged;
        // its sorting order lifts it over the view's panel.
        content.Add(SpriteLibrary.Sprite("common/disc", new Vector2(140f), Accent)).SortingOrder = 1;

        new SceneObject("View", new UiRect { AnchoredPosition = new(260f, -400f), SizeDelta = new(420f) })
            .With(new InputSource(), Panel(Ink), new SlicedScaler())
            .WithChildren(content);
    }

    static void AddHint()
    {
        // The text must be in the catalog before Show asks for it by its key.
        LocalizationCatalog.Instance.SetEntry("Hint", "en", new("Throw the disc at an edge"));
        var label = new TextLabel { Font = Resources.Require<Font>("Fonts/PT_Sans-Bold"), FontSize = 52, Color = Ink };
        var words = new SceneObject("Words").With(label);
        var hint = new GemsHint
        {
            _back = SpriteLibrary.Sliced("common/panel", new(GemsHint.W_MIN), Color.White),
            _textLabel = label,
            _localiser = words.AddComponent<Localized>(),
        };
        label.SortingOrder = 1;

        new SceneObject("Hint", new UiRect { AnchoredPosition = new(-880f, -780f) }).With(hint._back, hint).WithChildren(words);
        // Shown last, when the back, the label and the localiser are wired up and in the scene;
        // the endless stay keeps the bubble in view.
        hint.Show("Hint", stayFor: float.PositiveInfinity, callback: null);
    }
}
