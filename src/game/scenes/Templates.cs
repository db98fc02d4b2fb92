namespace Facetra;

/// <summary>The paths of the templates that the shell itself uses.</summary>
public static class Templates
{
    public const string Folder = "Templates/";

    public const string Core = Folder + "worldCamera";
    public const string Toast = Folder + "Common/PopupMessage";
    public const string Spinner = Folder + "Common/Waiter";
}
