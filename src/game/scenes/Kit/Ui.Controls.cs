using Vantix.Presentation;
using static Facetra.Look;

namespace Facetra;

// The face of each button is a sprite on the button's own object. Fade that, and the whole button fades.
public static partial class Ui
{
    const float IconShareOfDisc = 0.56f;
    const float ToggleCellWidth = 306f;
    const float RoundPressScale = 0.9f;

    /// <summary>A bare icon, as in the corners of a screen: a <see cref="ScaleButton"/>.</summary>
    public static SceneObject IconButton(string name, string icon) => Icon(icon, Colors.Ink).Named(name)
        .With(new CircleCollider2D { Radius = Sizes.TouchRadius }, new ScaleButton { PressScale = RoundPressScale });

    /// <summary>An icon on a disc: a <see cref="ScaleButton"/>.</summary>
    public static SceneObject RoundButton(string name, string icon, ButtonStyle style, float diameter = Sizes.LargeButton) =>
        Badge(icon, style, diameter).Named(name).With(
            new CircleCollider2D { Radius = MathF.Max(diameter / 2f, Sizes.TouchRadius) },
            new ScaleButton { PressScale = RoundPressScale },
            new FadeFollower());

    /// <summary>Words on a pill: a <see cref="TextScaleButton"/>. Without a key, code fills its label.</summary>
    public static SceneObject PillButton(string name, string? key, ButtonStyle style, float width = Sizes.PillWidth)
    {
        var type = Words.Button with { Tone = style.Ink, Width = (int)width };
        var words = (key is null ? Label(type) : Text(key, type)).As(out TextLabel label);
        return Pill(width, Sizes.PillHeight, style.Face, style.IsOutline).Named(name).WithChildren(words).With(
            new RectCollider2D(),
            new TextScaleButton { Text = label, LocalizedText = words.GetComponent<Localized>() },
            new FadeFollower());
    }

    /// <summary>A round switch with its name below: a <see cref="TriggerScaleButton"/>, which is on at first.</summary>
    public static SceneObject Toggle(string name, string icon, string key)
    {
        const float Diameter = Sizes.LargeButton;
        const float Overlap = 3f; // Or the accent would shine round the rim of the cover.

        var cover = Badge(icon, new(Colors.Quiet, Colors.SoftInk), Diameter + Overlap).Named("Off")
            .WithChildren(Icon(Icons.Off, Colors.SoftInk, Diameter * IconShareOfDisc))
            .As(out pxkBaseSprite off)
            .Hidden();
        var face = Badge(icon, Buttons.Primary, Diameter).WithChildren(cover);
        var caption = Text(key, Words.Caption with { Width = (int)ToggleCellWidth });

        return Node(name, ToggleCellWidth, Diameter)
            .WithChildren(face, caption.At(0f, -Diameter / 2f - Sizes.Gap - Words.Caption.Size / 3f))
            .With(
                new CircleCollider2D { Radius = Diameter / 2f + Sizes.Gap / 2f },
                new TriggerScaleButton { View = face.Transform, PressScale = RoundPressScale, _disabledLabel = off });
    }

    /// <summary>A <see cref="ProgressBarLinear"/>. It is clear until it is shown.</summary>
    public static SceneObject ProgressBar(string name, float width = Sizes.BarWidth)
    {
        var fill = new UiImage { Color = Colors.Accent.WithAlpha(0f), SharedMaterial = new(Shader.Find("Ui/Bar")) };
        fill.SharedMaterial.SetVector("_Size", new(width, Sizes.Track, 0f, 0f));

        return Pill(width, Sizes.Track, Colors.Quiet).Named(name).Transparent().As(out pxkBaseSprite back)
            .WithChildren(Stretched("Fill").With(fill))
            .With(new ProgressBarLinear { backSprite = back, fillImage = fill, minFillAmount = 2f * Sizes.Track / width });
    }

    /// <summary>A track with a knob, which is the <see cref="Slider"/>.</summary>
    public static SceneObject SliderBar(string name) =>
        Pill(Slider.LENGTH + Sizes.Track, Sizes.Track, Colors.AccentWash).Named(name).WithChildren(
            Disc(Sizes.Knob, Colors.Accent).Named("Knob")
                .With(new CircleCollider2D { Radius = Sizes.TouchRadius }, new TransformGesture(), new Slider()));

    /// <summary>An icon on a disc, only to be looked at.</summary>
    public static SceneObject Badge(string icon, ButtonStyle style, float diameter) =>
        Disc(diameter, style.Face, style.IsOutline).WithChildren(Icon(icon, style.Ink, diameter * IconShareOfDisc));
}
