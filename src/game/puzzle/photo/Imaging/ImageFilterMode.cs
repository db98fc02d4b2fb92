namespace Facetra;

/// <summary>How a resized picture's pixels are taken from the original's.</summary>
public enum ImageFilterMode { Nearest = 0, Bilinear = 1, Average = 2 }
