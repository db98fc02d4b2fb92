namespace Facetra.Engine;

/// <summary>The ways up of a screen or a device. One that lies flat is unknown.</summary>
[Flags]
public enum Orientation
{
    Unknown = 0,
    Portrait = 1,
    PortraitUpsideDown = 2,
    LandscapeLeft = 4,
    LandscapeRight = 8,
}
