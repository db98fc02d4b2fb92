namespace Facetra;

/// <summary>The paths of the templates that the shell itself uses.</summary>
public static class Templates
{
    public const string Core = "worldCamera";
    public const string Toast = "Common/PopupMessage";
    public const string Spinner = "Common/Waiter";
}
