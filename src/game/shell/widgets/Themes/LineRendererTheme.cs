/*
 * Gives both ends of a line the theme's colour.
 */
namespace Facetra;

/// <summary>Colours a line by the theme.</summary>
public sealed class LineRendererTheme : UIThemeSwitchable
{
    public LineRenderer? _line;

    public override void Switch()
    {
        // A theme change can arrive before OnStart, hence the lookup here.
        _line ??= GetComponent<LineRenderer>()!;
        _line.StartColor = _line.EndColor = ThemeColor;
    }

    protected override void OnStart() => Switch();
}
