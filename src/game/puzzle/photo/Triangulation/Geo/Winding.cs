namespace Delaunay.Geo;

/// <summary>Which way round an outline runs, with y up.</summary>
public enum Winding { None, Clockwise, Counterclockwise }
