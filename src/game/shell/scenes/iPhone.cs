namespace Vantix;

/// <summary>The older name of <see cref="DisplayNotch"/>.</summary>
public static class iPhone
{
    public static bool IsIPhoneX => DisplayNotch.IsExist;
}
