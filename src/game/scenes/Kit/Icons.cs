/*
 * Gives each icon the path that Ui.Icon passes on to the sprite library; the part after the slash
 * also names the object until Named replaces it, so a renamed sprite must be changed here too.
 */
namespace Facetra;

/// <summary>The names of the icons, which are drawn white in "content/sprites/icons".</summary>
public static class Icons
{
    public const string Back = "icons/back";
    public const string Check = "icons/check";
    public const string Close = "icons/close";
    public const string Eco = "icons/eco";
    public const string Haptics = "icons/haptics";
    public const string Help = "icons/help";
    public const string Hint = "icons/hint";
    public const string Lock = "icons/lock";
    public const string Menu = "icons/menu";
    public const string Music = "icons/music";
    /// <summary>
    /// Toggle lays this over the switch's own icon, at 184 × 0.56, or about 103 units.
    /// </summary>
    public const string Off = "icons/off";
    public const string Photo = "icons/photo";
    public const string Play = "icons/play";
    public const string Plus = "icons/plus";
    public const string Retry = "icons/retry";
    public const string Save = "icons/save";
    public const string Skip = "icons/skip";
    public const string Sound = "icons/sound";
    public const string Theme = "icons/theme";
}
