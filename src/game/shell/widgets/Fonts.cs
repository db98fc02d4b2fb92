/*
 * Loads either font from the resources on first use and keeps it for later reads.
 */
namespace Facetra;

/// <summary>The game's two fonts.</summary>
public static class Fonts
{
    public static Font PtSans_reg => field ??= Resources.Require<Font>("Fonts/PT_Sans-Regular");
    public static Font PtSans_bold => field ??= Resources.Require<Font>("Fonts/PT_Sans-Bold");
}
