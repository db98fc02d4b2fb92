namespace Facetra;

/// <summary>A button that opens a link.</summary>
public sealed class HyperlinkButton : Button
{
    public string URL = "";

    protected override void OnStart() => OnPressed += (_, _) => App.OpenUrl(URL);
}
