/*
 * Shows sprites and localised labels side by side for judging by eye. OnCreate places them and
 * starts an endless tween that swaps the language; the labels find their text by the key "Sample",
 * so one change of the catalog's language reaches them all. OnUpdate drives the tweens.
 */
using Vantix.Presentation;
using VantixTween;

namespace Facetra.Stage;

/// <summary>Labels with every effect, and sprites at many sizes, to look at. The language changes every three seconds.</summary>
sealed class TextAndSprites : StageScene
{
    static readonly Color Accent = Color.FromHex(0x6C4DF6);
    static readonly Color Ink = Color.FromHex(0x1B1730);

    protected override void OnCreate()
    {
        Place(new Camera { BackgroundColor = Color.FromHex(0xEEEDF8) }, default);
        AddSprites();
        AddLabels();

        var catalog = LocalizationCatalog.Instance;
        // The swap 1 - index turns 0 into 1 and 1 into 0, so it works for the first two languages
        // alone. The action is marked reusable because the sequence runs it again in each round.
        this.RunTween(new RepeatForever(new Sequence(
            new Delay(3f),
            new InvokeAction(() => catalog.ChangeLanguage(1 - catalog.LanguageIndex), reusable: true))));
    }

    /// <summary>
    /// The tweens started with RunTween move on in this call; it belongs in each frame.
    /// </summary>
    protected override void OnUpdate() => TweenManager.Instance.Update();

    static void AddSprites()
    {
        // The dark panel lies behind the white sample at y = 600, which would hardly show on the
        // pale background.
        Place(SpriteLibrary.Sliced("common/panel", new(1000f, 220f), Ink), new(0f, 600f));
        // The same picture at several sizes shows whether its corners keep their shape while the
        // middle stretches.
        Place(SpriteLibrary.Sliced("common/panel", new(100f, 100f), Accent), new(-440f, -560f));
        Place(SpriteLibrary.Sliced("common/panel", new(300f, 200f), Accent), new(-210f, -560f));
        Place(SpriteLibrary.Capsule("common/pill", new(400f, 116f), Accent), new(250f, -500f));
        Place(SpriteLibrary.Capsule("common/pill-outline", new(400f, 90f), Ink), new(250f, -620f));
        Place(SpriteLibrary.Capsule("common/pill", new(600f, 16f), Accent), new(-150f, -700f));
        Place(SpriteLibrary.Sprite("common/pixel", new Vector2(300f, 4f), Ink), new(340f, -700f));
        Place(SpriteLibrary.Sprite("common/disc", Accent), new(-380f, -840f));
        Place(SpriteLibrary.Sprite("common/disc", new Vector2(24f), Accent), new(-220f, -840f));
        Place(SpriteLibrary.Sprite("common/ring", Ink), new(-60f, -840f));
        Place(SpriteLibrary.Sprite("common/glow", new Vector2(260f), Accent), new(250f, -830f));
    }

    static void AddLabels()
    {
        var catalog = LocalizationCatalog.Instance;
        // Both entries are in place before a label is given the key.
        catalog.SetEntry("Sample", "en", new("Swipe to twirl the sphere until all 12 500 pieces line up"));
        catalog.SetEntry("Sample", "ru-RU", new("Вращайте сферу, пока все 12 500 кусочков не сойдутся"));

        AddSample(820f, new() { FontSize = 64, Color = Ink }, "Bold");
        AddSample(600f, new() { FontSize = 52, Color = Color.White });
        AddSample(420f, new() { FontSize = 34, Color = Ink });
        AddSample(270f, new() { FontSize = 64, Color = Accent, Effect = TextEffect.Shadow }, "Bold");
        AddSample(80f, new() { FontSize = 64, Color = Color.White, Effect = TextEffect.OutlineAndShadow, OutlineSize = 3f });
        foreach (var variant in Enum.GetValues<ShaderVariant>())
        {
            // The variant's number sets the row: 0 lands at y = -90, 1 at -220, 2 at -350.
            var label = AddSample(-90f - 130f * (int)variant, new() { FontSize = 46, Color = Ink, FxVariant = variant });
            // Half a second down to 0.3 and half a second back, to show that the variant follows
            // the label's opacity.
            label.RunTween(new RepeatForever(new Sequence(new OpacityTo(0.3f, 0.5f), new OpacityTo(1f, 0.5f))));
        }

        var caption = new TextLabel { Font = Resources.Require<Font>("Fonts/PT_Sans-Bold"), FontSize = 52, Color = Color.White };
        // The same place as the filled pill of 400 by 116 in AddSprites, so the word reads as a
        // button's caption.
        Place(caption, new(250f, -500f)).Text = "Skip";
    }

    /// <summary>
    /// Callers set the size, colour and effect; this adds what the samples share. The weight is the
    /// end of the font's resource name, so it must be one that exists, such as Bold.
    /// </summary>
    static TextLabel AddSample(float y, TextLabel label, string weight = "Regular")
    {
        (label.Font, label.MaxWidth, label.SpacingY) = (Resources.Require<Font>($"Fonts/PT_Sans-{weight}"), 920, 10);
        Place(label, new(0f, y)).SceneObject.Add(new Localized { LocalizationKey = "Sample" });
        return label;
    }
}
