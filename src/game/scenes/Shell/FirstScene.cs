/*
 * Sets up the ground, the sound object and the cheat panel, then instantiates the core template
 * and returns that object alone. The ground is a canvas that holds a gradient shape and a group of
 * triangles. Each triangle comes from one entry of Shapes, whose place is relative to the layout,
 * so the pattern follows the layout's size.
 */
using static Facetra.Look;
using static Facetra.Ui;

namespace Facetra;

/// <summary>What is there for the whole run: the ground, the sound, and the core object.</summary>
static class FirstScene
{
    /// <summary>Where each shape drifts, in halves of the screen from its middle, how large it is and how it is turned.</summary>
    static readonly (float X, float Y, float Radius, float Degrees)[] Shapes =
    [
        (-0.80f, 0.86f, 120f, 20f), (0.97f, 0.58f, 150f, 75f), (-0.98f, 0.27f, 95f, 50f), (0.62f, 0.93f, 52f, 5f),
        (0.96f, -0.14f, 70f, 100f), (-0.97f, -0.40f, 135f, 95f), (0.82f, -0.66f, 105f, 35f), (-0.66f, -0.90f, 72f, 65f),
        (0.38f, -0.99f, 58f, 10f),
    ];

    public static SceneObject Build()
    {
        Ground();
        SoundRig.Build();
        CheatPanel.Build();
        return Template.Load(Templates.Core).Instantiate();
    }

    static void Ground()
    {
        var background = new Background { Tone = Colors.GroundEdge, _canvas = new() { SortingOrder = Orders.Ground } };
        Node("Background")
            .With(background._canvas, new CanvasScaler(), background)
            .WithChildren(
                Shape("Ground", null, GroundMaterials.Ground()).As(out background._meshFilter),
                DriftingShapes().AtDepth(-1f))
            .Backdrop()
            .OnLayer(Layers.Ground);
    }

    static SceneObject DriftingShapes()
    {
        var group = Group("Shapes", [.. Shapes.Select(DriftingShape)]);
        // Collected from the finished group, so a new entry in Shapes reaches BackMeshes with no
        // change here.
        var meshes = group.GetComponentsInChildren<MeshTweenTarget>();
        return group.With(new BackMeshes { MoveSize = 36, MoveTime = 7f, _meshes = meshes }, new OverTheCurtain());
    }

    static SceneObject DriftingShape((float X, float Y, float Radius, float Degrees) shape)
    {
        // On a layout W wide and H high, (-0.80, 0.86) becomes (-0.40 W, 0.43 H). Values between
        // -1 and 1 keep the middle of a shape inside the layout, though its tips may reach past
        // the edge.
        var home = new Vector2(shape.X, shape.Y) * Background.LayoutSize / 2f;
        // The tips stand 112, 123 and 125 degrees apart, which makes a slightly uneven triangle
        // around its own middle. The third tip has half the alpha, so the colour thins out towards
        // it.
        var triangle = new Mesh
        {
            Vertices = [Tip(0f), Tip(112f), Tip(235f)],
            Colors = [Colors.Drift, Colors.Drift, Colors.Drift.WithAlpha(Colors.Drift.A / 2f)],
            Triangles = [0, 1, 2],
        };
        return Shape("Shape", triangle).With(new MeshTweenTarget()).At(home.X, home.Y);

        // Starts from straight up and adds both angles: for the first shape, turned by 20,
        // Tip(112) is turned by 132 degrees.
        Vector3 Tip(float degrees) =>
            Vector3.Transform(Vector3.UnitY * shape.Radius, Rotations.FromEuler(0f, 0f, shape.Degrees + degrees));
    }
}
