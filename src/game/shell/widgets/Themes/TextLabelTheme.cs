using Vantix.Presentation;

namespace Facetra;

/// <summary>Colours a label by the theme.</summary>
public sealed class TextLabelTheme : UIThemeSwitchable
{
    public TextLabel _label = null!;

    public override void Switch() => _label.Color = Themed(_label.Color);

    protected override void OnStart() => Switch();
}
