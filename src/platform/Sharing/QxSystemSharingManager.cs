namespace Modules.Platform;

/// <summary>The sharing of other systems. On Android it does nothing; there, use <see cref="QxSharingManager"/>.</summary>
public static class QxSystemSharingManager
{
    public static void Share(string text, string imagePath, string url) { }
    public static void Share(string text, Texture2D imageTexture, string url) { }
    public static void Share(string text, byte[] imageBytes, int widthImage, int heightImage, string url) { }
}
