/*
 * Sets up moving and still effects once in OnCreate, after which only the trail needs this class:
 * OnUpdate moves its object each frame, and the renderer draws the path behind it.
 */
namespace Facetra.Stage;

/// <summary>Lines, a trail, confetti and a ripple, to look at.</summary>
sealed class Effects : StageScene
{
    TrailRenderer trail = null!;

    protected override void OnCreate()
    {
        Place(new Camera { BackgroundColor = Color.FromHex(0x1B2030) }, default);
        Place(new LineRenderer
        {
            Positions = [new(-400, 0, 0), new(-200, 150, 0), new(0, 0, 0), new(100, 150, 0), new(400, 100, 0)],
            StartWidth = 60f,
            EndWidth = 15f,
            StartColor = Color.White.WithAlpha(0.5f),
            EndColor = Color.Magenta,
        }, new(0, -850));
        // The end colour is white with no alpha, so the tail fades out as it narrows from 60 to 10
        // units.
        trail = Place(new TrailRenderer { StartWidth = 60f, EndWidth = 10f, EndColor = Color.White.WithAlpha(0f) }, default);
        var ring = new SpriteRenderer { SharedMaterial = new(Shader.Find("Effects/CircleWave")), Size = new(1000f) };
        // The wave component sits on the ring's own object, and is handed the ring's renderer
        // explicitly.
        Place(ring, default).SceneObject.Add(new SlowmoCircleWave { currentSpriteRenderer = ring, isNeedUpdateWave = true });
        Place(new ParticleSystem
        {
            Loop = true,
            Bursts = [new(0f, 80)],
            Form = ParticleForm.Triangle,
            Palette = [Color.FromHex(0xFF6B5B), Color.FromHex(0xFFC94D), Color.FromHex(0x4DD0B1), Color.FromHex(0x6FA8FF)],
            Lifetime = new(1.4f, 2.2f),
            StartSpeed = new(300f, 1400f),
            StartSize = new(22f, 44f),
            Gravity = 900f,
            Drag = 3f,
            Spin = new(-200f, 200f),
            Tumble = new(200f, 600f),
            ColorOverLife = Gradient.FadeOutFrom(0.7f),
        }, new(0, 450));
    }

    protected override void OnUpdate()
    {
        // Five radians a second make a lap of about 1.26 seconds, on an ellipse around (0, -400)
        // that spans x from -350 to 350 and y from -550 to -250.
        var (sin, cos) = MathF.SinCos(Time.Elapsed * 5f);
        trail.Transform.Position = new(cos * 350f, sin * 150f - 400f, 0f);
    }
}
