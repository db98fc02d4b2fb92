namespace Vantix;

/// <summary>Whether something cuts into the top or the bottom of the screen.</summary>
public static class DisplayNotch
{
    public static bool IsExist => Display.SafeArea.Height < Display.Height;
}
