using static System.Environment;

namespace Facetra.Desktop;

/// <summary>Finds the folders of a run: those of the options, or else the user's usual ones.</summary>
static class UserFolders
{
    public static HostFolders For(DesktopOptions options) => new(
        HostFolders.BundledContent,
        Path.GetFullPath(options.DataFolder ?? Path.Combine(Usual(SpecialFolder.LocalApplicationData), "facetra")),
        Path.GetFullPath(options.PicturesFolder ?? Usual(SpecialFolder.MyPictures)));

    // On Linux these follow the XDG settings, and fall back to ~/.local/share and ~/Pictures.
    static string Usual(SpecialFolder folder) => GetFolderPath(folder, SpecialFolderOption.DoNotVerify);
}
