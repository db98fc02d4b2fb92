namespace Facetra.AndroidStandIn;

/// <summary>Sharing. There is no share sheet: it fails to open, and counts as dismissed.</summary>
[JavaName("com.qxbridge.QxSharingManager.QxSharingManager")]
sealed class QxSharingManager
{
    public void QxSharingManagerInit() { }

    public void QxSharingManagerShare(JavaProxy completed, JavaProxy opened, JavaProxy dismissed, byte[] text, string? link) =>
        Refuse(opened, dismissed);

    public void QxSharingManagerShare(
        JavaProxy completed, JavaProxy opened, JavaProxy dismissed, string? text, string? link, byte[]? image) =>
        Refuse(opened, dismissed);

    /// <summary>A web link opens in the browser; one that needs the phone's application is refused.</summary>
    public void QxSharingOpenInstagramLink(string link) => App.OpenUrl(link);

    static void Refuse(JavaProxy opened, JavaProxy dismissed)
    {
        opened.Answer(false);
        dismissed.Answer("");
    }
}
