/*
 * Drags and throws the content of a Scroll with posted input and checks where it stops. The
 * constructor builds a camera, an input source and a 600-unit view around content with borders of
 * 800, which leaves (800 - 600) / 2 = 100 units of travel each way. Tests change the elastic zone
 * before they touch the content, and read Position and the reached borders afterwards.
 */
namespace Facetra.Tests;

public sealed class ScrollTests : EngineTest
{
    static readonly Vector2 Middle = new(540f, 960f);

    /// <summary>It can move 100 units each way.</summary>
    readonly Scroll scroll = new() { Borders = new(0f, 0f, 800f, 800f), ElasticZone = 100f };

    readonly List<Scroll.Border> reached = [];

    public ScrollTests()
    {
        new SceneObject().With(new Camera(), new InputSource());
        var content = new SceneObject("Content", new UiRect());
        new SceneObject("View", new UiRect { SizeDelta = new(600f) }).WithChildren(content);
        content.With(new RectCollider2D(), scroll);
        scroll.OnBorderReached += (_, border) => reached.Add(border);
    }

    Vector2 Position => scroll.Transform.LocalPosition.XY();

    [EngineTheory]
    [InlineData(0f, 250f, 100f, 90f)]
    [InlineData(100f, 250f, 170.71f, 166.91f)]
    [InlineData(100f, 500f, 200f, 199.86f)]
    [InlineData(100f, -250f, -170.71f, -174.31f)]
    public void AnEdgeResistsAndTheContentFollowsWhenTheFingerTurns(float zone, float pull, float shown, float tenLower)
    {
        (scroll.ElasticZone, scroll.ActiveAxis) = (zone, Scroll.Axis.Y);
        Input.PostPress(0, Middle);
        Input.PostMove(0, Middle + new Vector2(50f, pull));
        Step();
        // The figures fit 100 * sin(0.3 degrees * overshoot): a pull of 250 is 150 too far, so 45
        // degrees and 70.71 beyond the edge. The sideways 50 is ignored because only Y is active.
        Near.Equal(new(0f, shown), Position, 0.02f);

        Input.PostMove(0, Middle + new Vector2(80f, pull - 10f));
        Step();
        // The overshoot stops counting at 300, so after a pull of 500 the first 10 units back
        // already show: 290 gives 87 degrees and 199.86.
        Near.Equal(new(0f, tenLower), Position, 0.02f);
    }

    [EngineTheory]
    [InlineData(100f, 1, 0, "Left")]
    [InlineData(100f, -1, 0, "Right")]
    [InlineData(100f, 0, 1, "Bottom")]
    [InlineData(0f, 0, -1, "Top")]
    [InlineData(0f, 0, 1, "")]
    public void AThrowComesToRestAtTheEdge(float zone, int x, int y, string border)
    {
        scroll.ElasticZone = zone;
        Drag(Middle, Middle + new Vector2(x, y) * 90f, frames: 3);
        StepSeconds(2f);

        // The drag covers only 90 units, so the last 10 come from the throw.
        Near.Equal(new Vector2(x, y) * 100f, Position);
        Assert.Equal(border, string.Join(',', reached));
    }

    [EngineFact]
    public void ARestThrowsNothingAndAJumpEndsAThrow()
    {
        Drag(Middle, Middle + new Vector2(40f), fling: false);
        StepSeconds(1f);
        Near.Equal(new(40f), Position, 0.01f);

        Drag(Middle, Middle + new Vector2(20f));
        scroll.JumpTo(new(-999f, 30f), animate: false);
        StepSeconds(1f);
        // The target of -999 is held to the edge at -100, and the throw from the drag may not move
        // the content afterwards.
        Near.Equal(new(-100f, 30f), Position);
    }
}
