namespace Delaunay.LR;

public enum Side { LEFT = 0, RIGHT = 1 }

public static class SideHelper
{
    public static Side Other(Side side) => side == Side.LEFT ? Side.RIGHT : Side.LEFT;
}
