/*
 * Keeps the scene names in one place, so that the side that registers a scene and the side that
 * loads it cannot drift apart in spelling.
 */
namespace Facetra;

/// <summary>The names under which scenes are registered and loaded.</summary>
public static class SceneNames
{
    public const string First = "First";
    public const string Gameplay = "Gameplay";
    public const string Result = "Result";
    public const string Gallery = "Gallery";
    public const string Settings = "Settings";
    public const string PhotoImport = "PhotoImport";
    public const string MessageDialog = "MessageDialog";
    public const string PermissionDialog = "PermissionDialog";
}
