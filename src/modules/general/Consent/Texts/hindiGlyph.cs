namespace Modules.General;

/// <summary>Holds a Hindi text, and re-encodes it at its start for a label with a typewriter font.</summary>
public sealed class hindiGlyph : Component
{
    public string text = "";

    protected override void OnStart() => text = UnicodeToKruti.Convert(text);
}
