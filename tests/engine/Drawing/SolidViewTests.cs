/*
 * Checks the geometry of solid views: what a perspective camera draws and lets a tap hit, and
 * which points colliders of different kinds cover when made from one L-shaped outline.
 */
namespace Facetra.Engine.Tests;

public sealed class SolidViewTests : EngineTest
{
    static readonly Vector2[] Corner = [new(0f, 0f), new(100f, 0f), new(100f, 20f), new(20f, 20f), new(20f, 100f), new(0f, 100f)];

    [EngineFact]
    public void APerspectiveCameraDrawsAndHitsWhatIsInItsCone()
    {
        var camera = new SceneObject().Add(new Camera { IsOrthographic = false, FieldOfView = 90f });
        var (drawn, taps) = (new List<Vector3>(), 0);
        Host.Graphics.Drawn += call => drawn.Add(call.Vertices[0].Position);
        var thing = new SceneObject().With(new SpriteRenderer(), new BoxCollider { Size = new(4f) });
        thing.AddComponent<TapGesture>().Tapped += () => taps++;

        // At 90 degrees the view is as high above its centre as it is deep: -100 is behind the
        // camera, and at 40 a height of 50 lies outside.
        foreach (var z in (float[])[-100f, 40f, 100f])
        {
            thing.Transform.Position = new(0f, 50f, z);
            GameLoop.Draw();
        }
        Assert.Equal([100f], drawn.Select(position => position.Z));

        var clip = Vector4.Transform(thing.Transform.Position, camera.WorldToClip);
        Assert.Equal(0.5f, clip.Y / clip.W, 4);
        // Halfway up the upper half of a screen 1920 high: 960 + 0.5 * 960.
        Assert.Equal(1440f, camera.WorldToScreenPoint(thing.Transform.Position).Y, 1);
        Tap(new(540f, 1440f));
        // Where a view without perspective, at a pixel to the unit, would show the thing: 960 +
        // 50. It must miss.
        Tap(new(540f, 1010f));
        Assert.Equal(1, taps);
    }

    [EngineTheory]
    [InlineData(10f, 5f, "polygon edge mesh hull")]
    [InlineData(10f, 60f, "polygon mesh hull")]
    [InlineData(50f, 50f, "hull")]
    [InlineData(90f, 90f, "")]
    public void ShapesCoverWhatTheySay(float x, float y, string expected)
    {
        var mesh = new Mesh
        {
            Vertices = Array.ConvertAll(Corner, point => new Vector3(point, 0f)),
            Triangles = [0, 1, 2, 0, 2, 3, 0, 3, 4, 0, 4, 5],
        };
        Collider[] shapes =
        [
            new SceneObject("polygon").Add(new PolygonCollider2D { Points = Corner }),
            new SceneObject("edge").Add(new EdgeCollider2D { Points = Corner, Radius = 6f }),
            new SceneObject("mesh").Add(new MeshCollider { SharedMesh = mesh }),
            new SceneObject("hull").Add(new MeshCollider { SharedMesh = mesh, Convex = true }),
        ];

        var ray = new Ray(new(x, y, -10f), Vector3.UnitZ);
        // The edge reaches 6 from the outline, so (10, 60), which is 10 from either side, is
        // missed. The hull closes the notch up to x + y = 120, which takes in (50, 50) but not
        // (90, 90).
        Assert.Equal(expected, string.Join(' ', shapes.Where(shape => shape.IsHitBy(ray)).Select(shape => shape.Name)));
        Assert.DoesNotContain(shapes, shape => shape.IsHitBy(ray with { Direction = -Vector3.UnitZ }));
    }
}
