using Vantix.Presentation;
using static Facetra.Look;

namespace Facetra;

public static partial class Ui
{
    /// <summary>The air between lines, as a share of the size.</summary>
    const float Leading = 0.26f;

    /// <summary>The name of a screen, at its top.</summary>
    public static SceneObject Title(string key) => Text(key, Words.Title).Named("Title").Pinned(Anchor.Top, 0f, -Sizes.TitleDrop);

    /// <summary>A text by its key, which follows the language.</summary>
    public static SceneObject Text(string key, TextStyle style) =>
        Label(style).Named(key).With(new Localized { LocalizationKey = key, _toUpper = style.IsUpper });

    /// <summary>A label that code fills. Its rectangle is one line high, however long the text.</summary>
    public static SceneObject Label(TextStyle style, string text = "")
    {
        var label = new TextLabel
        {
            Text = text,
            Font = style.IsBold ? Fonts.PtSans_bold : Fonts.PtSans_reg,
            FontSize = style.Size,
            SpacingX = style.Tracking,
            SpacingY = (int)(style.Size * Leading),
            MaxWidth = style.Width,
            Color = style.Tone.Current,
        };
        var part = Node("Label", style.Width, style.Size).With(new MeshFilter(), new MeshRenderer(), label);
        if (style.Tone.IsThemed) part.Add(new TextLabelTheme { _label = label, Tone = style.Tone, KeepsAlpha = true });
        return part;
    }
}
