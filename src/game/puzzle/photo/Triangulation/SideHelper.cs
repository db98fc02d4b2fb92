namespace Delaunay.LR;

/// <summary>Tells one side from the other.</summary>
public static class SideHelper
{
    public static Side Other(Side side) => side == Side.LEFT ? Side.RIGHT : Side.LEFT;
}
