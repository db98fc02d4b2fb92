namespace Facetra;

/// <summary>The names of the icons, which are drawn white in "content/sprites".</summary>
public static class Icons
{
    public const string Back = "back";
    public const string Check = "check";
    public const string Close = "close";
    public const string Eco = "eco";
    public const string Haptics = "haptics";
    public const string Help = "help";
    public const string Hint = "hint";
    public const string Lock = "lock";
    public const string Menu = "menu";
    public const string Music = "music";
    public const string Off = "off";
    public const string Photo = "photo";
    public const string Play = "play";
    public const string Plus = "plus";
    public const string Retry = "retry";
    public const string Save = "save";
    public const string Skip = "skip";
    public const string Sound = "sound";
    public const string Theme = "theme";
}
