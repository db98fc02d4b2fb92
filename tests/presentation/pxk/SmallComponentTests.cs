/*
 * Tests the smaller sprite parts: generated colliders, pixel-perfect scale, camera drivers, a
 * toggle button and the copy that flies at the viewer. Most tests build a sprite or a driver,
 * change one setting and read the resulting component straight away or after a few steps. The
 * toggle test sends taps through a camera and a collider and records the messages in Listener.
 */
using static Vantix.Presentation.pxkSpriteDefinition;

namespace Vantix.Presentation.Tests;

public sealed class SmallComponentTests : KitTest
{
    [EngineFact]
    public void CollidersFollowTheDefinitionAndTheScale()
    {
        var sprite = Sprite();
        var definition = sprite.CurrentSprite!;
        Vector2[] path = [Vector2.Zero, Vector2.UnitX, Vector2.One];
        (definition.colliderType, definition.polygonCollider2D) = (ColliderType.Mesh, [path, path]);
        sprite.ForceBuild();

        (definition.polygonCollider2D, sprite.scale) = ([path], new(2f, 3f, 1f));
        var polygons = sprite.SceneObject.GetComponents<PolygonCollider2D>();
        // With one path left, the second collider is disabled rather than removed.
        Assert.Equal([true, false], polygons.Select(polygon => polygon.Enabled));
        // The path's last point, (1, 1), multiplied by the scale of 2 by 3.
        Assert.Equal(new(2f, 3f), polygons[0].Points[2]);

        (definition.physicsEngine, definition.colliderVertices) =
            (PhysicsEngine.Physics3D, [default, Vector3.UnitX, Vector3.One]);
        (definition.colliderIndicesBack, sprite.FlipX) = ([2, 1, 0], true);
        var solid = sprite.GetComponent<MeshCollider>()!.SharedMesh!;
        // Flipping makes the x scale -2, which mirrors the vertices. The triangles therefore come
        // from colliderIndicesBack, starting with 2, and the 2D colliders are switched off now
        // that the definition uses 3D physics.
        Assert.Equal((new Vector3(-2f, 3f, 1f), 2, false), (solid.Vertices[2], solid.Triangles[0], polygons[0].Enabled));
    }

    [EngineFact]
    public void PixelPerfectScaleAsksTheLayersDriverAndElseTheMainCamera()
    {
        var sprite = Sprite();
        (sprite.Transform.Position, sprite.FlipX, sprite.SceneObject.Layer) = (new(0f, 0f, 10f), true, 5);
        new SceneObject().With(new Camera { IsOrthographic = false, FieldOfView = 90f });
        // This driver's mask covers layer 0 but not the sprite's layer 5, so the main camera
        // decides. A 90 degree view at distance 10 is 2 * 10 * tan(45°) = 20 units high, and the
        // flip makes the x scale negative.
        new SceneObject().With(new Camera { CullingMask = 1 }, new pxkCamera());
        sprite.MakePixelPerfect();
        Assert.Equal(-20f, sprite.scale.X, 3);

        var settings =
            new SceneObject().With(new Camera { CullingMask = 0 }).Add(new pxkCamera { nativeResolutionHeight = 1000 });
        settings.cameraSettings.projection = pxkCameraSettings.ProjectionType.Perspective;
        new SceneObject().With(new pxkCamera { inheritSettings = settings, cameraSettings = { fieldOfView = 90f } });
        sprite.MakePixelPerfect();
        // The same 20 units are now spread over the inherited native height of 1000, hence 0.02.
        Assert.Equal(0.02f, sprite.scale.Y, 5);
    }

    /// <summary>
    /// By depth, the sprite at z 20 is farthest. By distance it is the other one, since √(200² +
    /// 10²) is about 200, far more than 20. The farthest is drawn first.
    /// </summary>
    [EngineTheory]
    [InlineData(pxkCameraSettings.TransparencySortMode.ByDepth, 0f)]
    [InlineData(pxkCameraSettings.TransparencySortMode.ByDistance, 200f)]
    public void ADriverChoosesWhatCountsAsFarthest(pxkCameraSettings.TransparencySortMode mode, float firstX)
    {
        new SceneObject().With(new pxkCamera { cameraSettings = { transparencySortMode = mode } });
        (Sprite().Transform.Position, Sprite().Transform.Position) = (new(0f, 0f, 20f), new(200f, 0f, 10f));
        List<float> centres = [];
        Host.Graphics.Drawn += call => centres.Add(call.Vertices.ToArray().Average(vertex => vertex.Position.X));

        GameLoop.Draw();

        Assert.Equal([firstX, 200f - firstX], centres);
    }

    [EngineFact]
    public void ADriverPutsTheNativeCornerInTheScreensCorner()
    {
        var driver = new SceneObject().Add(new pxkCamera
        {
            cameraSettings = { orthographicOrigin = pxkCameraSettings.OrthographicOrigin.BottomLeft },
        });

        // With the origin in the lower left corner, the opposite corner is the full native size; a
        // centred origin would give half of it.
        Assert.Equal(new(1080f, 1920f, 0f), driver.ScreenCamera.ScreenToWorldPoint(Display.Size));
    }

    [EngineFact]
    public void AToggleAnswersClicksUnlessItIsOnInAGroup()
    {
        new SceneObject().AddComponent<Camera>();
        var (on, listener) = (new SceneObject(), new SceneObject().AddComponent<Listener>());
        var button = new SceneObject().With(new BoxCollider { Size = new(100f) });
        var item = button.Add(new pxkUIItem { sendMessageTarget = listener.SceneObject });
        var toggle = button.Add(new pxkUIToggleButton
        {
            uiItem = item,
            onStateGO = on,
            SendMessageOnToggleMethodName = nameof(Listener.Hear),
        });

        // The toggle starts out on, so this first tap switches it off.
        Tap(Display.Size / 2f);
        Assert.False(on.ActiveSelf);

        toggle.isInToggleGroup = true;
        Tap(Display.Size / 2f);
        Tap(Display.Size / 2f);
        // Three taps but two messages: in a group, the tap that finds the toggle already on is
        // ignored.
        Assert.Equal([false, true], listener.Heard);
    }

    [EngineFact]
    public void ACopyFliesAtTheViewerAndEnds()
    {
        var sprite = Sprite();
        pxkSprite.PlaySpriteToFaceAnimation(sprite, Color.Red);
        // The animation does not return its copy, so it is found as the one sprite that is not the
        // source.
        var copy = Scenes.FindAll<pxkSprite>().Single(found => found != sprite);

        Step(9);
        Assert.Equal(Color.Red, copy.color.WithAlpha(1f));
        Assert.Equal(0.5f, copy.color.A, 3);
        Assert.Equal(3f, copy.Transform.LocalScale.X, 3);

        // Twenty steps in total end the animation, and the copy destroys itself.
        Step(11);
        Assert.False(copy.IsAlive());
    }

    sealed class Listener : Component
    {
        public List<bool> Heard { get; } = [];

        /// <summary>
        /// Called by the name given in SendMessageOnToggleMethodName, so its parameter must stay a
        /// toggle button.
        /// </summary>
        internal void Hear(pxkUIToggleButton button) => Heard.Add(button.IsOn);
    }
}
