/*
 * Builds the particle effects and registers each under the path by which it is loaded. Most
 * builders join Facets, a single burst, with Glints, a steady trickle, under a plain root made by
 * Effect. Firework reworks one Facets system into three bursts, and Announcement is a label rather
 * than particles. Glints looks up its material by path, so Register has to run before an effect is
 * built.
 */
using static Facetra.Look;
using static Facetra.Ui;

namespace Facetra;

/// <summary>Every celebration is made of the same two things: small tumbling facets, and glints that twinkle.</summary>
public static class Effects
{
    public const string PuzzleComplete = "VFX/FX_ResultScreen_complete_puzzle_wave";
    public const string Praise = "VFX/FX_Announcer";
    public const string BarFull = "VFX/FX_Progress_bar";
    public const string TileFilled = "VFX/FX_DMScreen_sparkles_VIP";
    public const string TileUnlocked = "VFX/FX_CollectionScreen_unlock_puzzle";

    const string GlintMaterial = "Materials/Glint";
    /// <summary>
    /// Facets are drawn behind what stands at order 0, and glints in front of it.
    /// </summary>
    const int Behind = -5;
    const int InFront = 20;

    /// <summary>
    /// Static fields are set from top to bottom, so Gold and Lilac must stay above the palettes
    /// that use them, and Violets above Festive, which spreads it.
    /// </summary>
    static readonly Color Gold = Color.FromHex(0xFFC233);
    static readonly Color Lilac = Color.FromHex(0xB3A2FF);
    static readonly Color[] Violets = [Colors.Accent, Colors.AccentInk.Dark, Lilac];
    /// <summary>
    /// Gold stands twice, which makes it half of the four entries.
    /// </summary>
    static readonly Color[] Lights = [Gold, Gold, Color.FromHex(0xFFD978), Lilac];
    static readonly Color[] Festive = [.. Violets, Gold, Color.FromHex(0xFF6F91), Color.FromHex(0x3DD6C0)];

    /// <summary>
    /// Size over a life from 0 to 1: a facet starts at 30%, is full at 8% of its life, still has
    /// 85% at just over half, and then shrinks to nothing.
    /// </summary>
    static readonly Curve Dwindle = Curve.Through((0f, 0.3f), (0.08f, 1f), (0.55f, 0.85f), (1f, 0f));
    /// <summary>
    /// Starts and ends at nothing, so no glint pops in or out. One that lives 0.7 seconds is
    /// largest after 0.21.
    /// </summary>
    static readonly Curve Twinkle = Curve.Through((0f, 0f), (0.3f, 1f), (1f, 0f));

    public static void Register()
    {
        // Glints requires this material while a template is being built, so it has to be known
        // before the first builder runs.
        Resources.Register(GlintMaterial, () => new Material(Shader.Find("Effects/Glint")));
        Template.Register(PuzzleComplete, BurstAroundThePicture);
        Template.Register(Praise, SprayAroundAWord);
        Template.Register(BarFull, DissolvingBar);
        Template.Register(TileFilled, GlintsOverATile);
        Template.Register(TileUnlocked, BreakingRing);
        Template.Register(Confetti.TemplatePath, Firework);
        Template.Register(CreateAnnouncer.TemplatePath, Announcement);
    }

    /// <summary>A ring of dust runs ahead, chips of the picture itself follow from behind it, and glints linger.</summary>
    static SceneObject BurstAroundThePicture() => Effect("PuzzleComplete",
        Facets(150, EmitterShape.Ring(300f),
            size: new(9f, 18f), speed: new(1150f, 1260f), life: new(0.7f, 1f), Violets, gravity: 0f),
        Facets(90, EmitterShape.Ring(220f), size: new(20f, 50f), speed: new(650f, 2000f), life: new(1.5f, 2.7f), Festive)
            .With(new ArtworkPalette()),
        Glints(30, EmitterShape.Ring(350f), size: new(48f, 110f), over: 1.7f, speed: new(80f, 700f)));

    static SceneObject SprayAroundAWord() => Effect("Praise",
        Facets(44, EmitterShape.Box(new(420f, 50f)), size: new(10f, 24f), speed: new(250f, 760f), life: new(0.8f, 1.4f), Festive),
        Glints(9, EmitterShape.Box(new(660f, 190f)), size: new(34f, 66f), over: 0.6f));

    /// <summary>
    /// The emitter has the size of the progress bar, so the bar seems to crumble where it stood.
    /// The negative gravity pulls opposite to the default of 260.
    /// </summary>
    static SceneObject DissolvingBar() => Effect("BarFull",
        Facets(56, EmitterShape.Box(new(Sizes.BarWidth, Sizes.Track), spread: 110f),
            size: new(9f, 21f), speed: new(60f, 420f), life: new(0.5f, 1.1f), Violets, gravity: -120f),
        Glints(7, EmitterShape.Box(new(Sizes.BarWidth, 50f)), size: new(28f, 52f), over: 0.3f));

    static SceneObject GlintsOverATile() => Effect("TileFilled",
        Facets(34, EmitterShape.Ring(110f), size: new(9f, 22f), speed: new(220f, 620f), life: new(0.9f, 1.5f), Festive),
        Glints(14, EmitterShape.Circle(200f), size: new(30f, 64f), over: 1.5f));

    /// <summary>
    /// No gravity here, so the chips of the ring fly straight out and only the drag slows them.
    /// </summary>
    static SceneObject BreakingRing() => Effect("TileUnlocked",
        Facets(40, EmitterShape.Ring(60f), size: new(8f, 20f), speed: new(420f, 640f), life: new(0.6f, 1f), Violets, gravity: 0f),
        Glints(5, EmitterShape.Circle(160f), size: new(28f, 52f), over: 0.4f));

    /// <summary>
    /// Starts from a common burst of facets, and then changes its timing, its order and its start.
    /// </summary>
    static SceneObject Firework()
    {
        const int PerBurst = 60;
        var firework = Facets(PerBurst, EmitterShape.Point,
            size: new(14f, 32f), speed: new(250f, 1200f), life: new(1.2f, 2f), Festive)
            .Named("Confetti").As(out ParticleSystem system).InOrder(InFront);
        // Replaces the single burst that Facets set up: 60 pieces at 0, 1 and 2 beats, 180 in all.
        // The duration of 3 beats leaves one whole beat for the last burst.
        system.Bursts = [new(0f, PerBurst), new(Confetti.Beat, PerBurst), new(2f * Confetti.Beat, PerBurst)];
        system.Duration = 3f * Confetti.Beat;
        // In world space, facets already in the air do not follow the object when it moves.
        system.UseWorldSpace = true;
        // Does not play on being enabled, so it has to be started by code.
        system.PlayOnEnable = false;
        return firework.With(new Confetti());
    }

    /// <summary>
    /// Transparent at first, so that nothing shows before the announcer scales the label in. The
    /// label is stored in the component before that component joins the object.
    /// </summary>
    static SceneObject Announcement()
    {
        var announcer = new CreateAnnouncer { scaleInCurve = Curves.Pop, scaleOutCurve = Curves.Soft };
        return Label(Words.Display).Named("Announcement").Transparent().As(out announcer._label).With(announcer);
    }

    static SceneObject Effect(string name, params ReadOnlySpan<SceneObject> parts) => new SceneObject(name).WithChildren(parts);

    /// <summary>All at once. The air stops them at about a third of their speed from where they began.</summary>
    static SceneObject Facets(
        int count, EmitterShape from, FloatRange size, FloatRange speed, FloatRange life, Color[] palette,
        float gravity = 260f) =>
        new SceneObject("Facets").With(new ParticleSystem
        {
            Form = ParticleForm.Triangle,
            Bursts = [new(0f, count)],
            Shape = from,
            StartSize = size,
            StartSpeed = speed,
            Lifetime = life,
            Palette = palette,
            Gravity = gravity,
            Drag = 3.2f,
            Spin = new(-160f, 160f),
            Tumble = new(120f, 420f),
            SizeOverLife = Dwindle,
            SortingOrder = Behind,
        });

    /// <summary>One after another, over that many seconds.</summary>
    static SceneObject Glints(int count, EmitterShape from, FloatRange size, float over, FloatRange speed = default) =>
        new SceneObject("Glints").With(new ParticleSystem
        {
            SharedMaterial = Resources.Require<Material>(GlintMaterial),
            Duration = over,
            Rate = count / over,
            Shape = from,
            StartSize = size,
            StartSpeed = speed,
            StartRotation = 0f,
            Lifetime = new(0.55f, 0.85f),
            Palette = Lights,
            Drag = 4f,
            Spin = new(-25f, 25f),
            SizeOverLife = Twinkle,
            SortingOrder = InFront,
        });
}
