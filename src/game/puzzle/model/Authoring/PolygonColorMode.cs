namespace Vantix.Geometry;

/// <summary>Where a polygon keeps its colour: in its vertices, or in a material of its own.</summary>
public enum PolygonColorMode { Mesh = 0, Material = 1 }
