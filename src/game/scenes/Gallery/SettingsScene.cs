/*
 * Builds the settings screen and binds it to the Settings object that Screen passes in. Every As
 * call searches the part and what lies below it for the type of the receiving field, and throws if
 * nothing fits, so a field and the control bound to it must change together.
 */
using Mosaikon;
using static Facetra.Look;
using static Facetra.Ui;

namespace Facetra;

/// <summary>Six switches in two rows, the language and the version.</summary>
static class SettingsScene
{
    /// <summary>
    /// A switch is 184 high with its caption centred 146 below its middle, so this row's captions
    /// lie near 144, clear of the second row's discs, which reach up to 22.
    /// </summary>
    const float FirstRowY = 290f;
    const float SecondRowY = -70f;
    const float LanguageY = -480f;
    const float LanguageWidth = 460f;

    /// <summary>
    /// The language pill has a null key and the version label has no text here, so code must set
    /// both.
    /// </summary>
    public static SceneObject Build() => Screen<Settings>(settings =>
    [
        Title("Settings.Caption"),
        Row(0f,
            Toggle("SoundButton", Icons.Sound, "Settings.Sound").As(out settings._soundButton),
            Toggle("MusicButton", Icons.Music, "Settings.Music").As(out settings._musicButton),
            Toggle("HapticsButton", Icons.Haptics, "Settings.Haptics").As(out settings._tapticButton)).At(0f, FirstRowY),
        Row(0f,
            Toggle("HintsButton", Icons.Hint, "Settings.Hints").As(out settings._hintsButton),
            Toggle("EcoButton", Icons.Eco, "Settings.Eco").As(out settings._ecoModeButton),
            Toggle("ThemeButton", Icons.Theme, "Settings.Theme").As(out settings._lightModeButton)).At(0f, SecondRowY),
        PillButton("LanguageButton", null, Buttons.Outline, LanguageWidth).At(0f, LanguageY)
            .As(out settings._changeLanguageButton).As(out settings._changeLanguageText),
        Label(Words.Footnote).Named("Version").Pinned(Anchor.Bottom, 0f, Sizes.Margin).As(out settings._version),
        Corner(Anchor.TopRight, IconButton("CloseButton", Icons.Close).As(out settings._closeButton)),
    ]);
}
