namespace Vantix.Presentation;

/// <summary>Which of the screen's ratios to the base resolution scale x and y.</summary>
public enum SizeFactor
{
    One, MaxFactor, MinFactor, TwoFactor, HeightFactor, WidthFactor, MirrorTwoFactor, OnlyWidhtFactor, OnlyHeightFactor,
}
