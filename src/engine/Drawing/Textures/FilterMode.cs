namespace Facetra.Engine;

public enum FilterMode { Point, Bilinear }
