namespace Facetra.Engine;

/// <summary>A sprite's place in its atlas, and the borders that keep their size when it is stretched.</summary>
public readonly record struct AtlasSprite(string Name, Rect Area, Vector2 LeftBottomBorders, Vector2 RightTopBorders);
