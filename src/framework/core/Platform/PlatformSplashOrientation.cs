namespace Modules.Vantix.Utilities;

/// <summary>Which way up a splash image is shown.</summary>
public enum PlatformSplashOrientation
{
    Universal = 0,
    Portrait = 1,
    Landscape = 2,
}
