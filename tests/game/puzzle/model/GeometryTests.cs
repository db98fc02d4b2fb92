/*
 * Checks the flat geometry helpers, the ear-clipping triangulator and the two grid containers
 * against small shapes whose answers can be worked out by hand. The tests need no engine and share
 * only the read-only right triangle, so their order does not matter.
 */
using Vantix.Geometry;

namespace Facetra.Tests;

public class GeometryTests
{
    static readonly Vector3[] RightTriangle = [new(0f, 0f, 0f), new(4f, 0f, 0f), new(0f, 3f, 0f)];

    [Fact]
    public void ATriangleHasItsCentres()
    {
        // The sides are 3, 4 and 5, so the inscribed circle has radius (3 + 4 - 5) / 2 = 1 and its
        // centre lies one unit from both legs.
        Assert.Equal(Vector2.One, GeometryHelper.ComputeTriangleIncenter(RightTriangle));
        Assert.Equal(new(4f / 3f, 1f), GeometryHelper.Compute2DPolygonCentroid(RightTriangle));
        // The height over the longest side is 3 * 4 / 5 = 2.4.
        Assert.Equal(2.4f, GeometryHelper.GetDistance(RightTriangle[0], RightTriangle[1], RightTriangle[2]));
    }

    [Fact]
    public void PointsAreCentredAndFittedByTheirBox()
    {
        // The box is 10 by 4 around (5, 2). Centring leaves Z alone, but the scale of 100 / 10
        // applies to it too, so 1 becomes 10.
        List<Vector3> points = [new(0f, 0f, 1f), new(10f, 0f, 1f), new(10f, 4f, 1f)];
        GeometryHelper.OptimizeCenter(points);
        GeometryHelper.Rescale(points, 100f);
        Assert.Equal([new(-50f, -20f, 10f), new(50f, -20f, 10f), new(50f, 20f, 10f)], points);
    }

    [Theory]
    [InlineData(1f, 1f, true)]
    [InlineData(3f, 3f, false)]
    [InlineData(-1f, 1f, false)]
    public void ATriangleHoldsThePointsInsideItInEitherWinding(float x, float y, bool isInside)
    {
        Assert.Equal(isInside, GeometryHelper.InTriangle(new(x, y, 0f), RightTriangle[0], RightTriangle[1], RightTriangle[2]));
        Assert.Equal(isInside, GeometryHelper.InTriangle(new(x, y, 0f), RightTriangle[0], RightTriangle[2], RightTriangle[1]));
    }

    [Fact]
    public void EarsAreClippedAroundANotch()
    {
        Vector3[] square = [Vector3.Zero, Vector3.UnitX, new(1f, 1f, 0f), Vector3.UnitY];
        Assert.Equal([13, 12, 11, 11, 10, 13], Triangulator.Triangulate(square, offset: 10));

        // The 4 by 4 square loses a notch of 4 * 3 / 2 = 6, which leaves 10. Absolute areas are
        // summed, so an ear cut across the notch would push the sum above that.
        Vector3[] notched = [new(0f, 0f, 0f), new(0f, 4f, 0f), new(2f, 1f, 0f), new(4f, 4f, 0f), new(4f, 0f, 0f)];
        var areas = Triangulator.Triangulate(notched, 0).Chunk(3)
            .Select(corner => MathF.Abs(GeometryHelper.GetSide(notched[corner[0]], notched[corner[1]], notched[corner[2]])) / 2f);
        Assert.Equal(10f, areas.Sum());
    }

    [Fact]
    public void GridsFillRowByRow()
    {
        // The big cell takes two by two, so 8 lands at (2, 0) and 9 at (2, 1).
        var matrix = new GridMatrix(width: 3, capacity: 3);
        matrix.SetBigCell(0, 0, 7);
        matrix.AddElement(8);
        matrix.AddElement(9);
        Assert.Equal((new(2, 1), new(-1, -1)), (matrix.GetElementPosition(9), matrix.GetElementPosition(1)));
        Assert.Equal(2, matrix.GetNumberOfRows());

        var grid = new ListedGrid<int>(2) { [1, 1] = 5 };
        Assert.Equal("0: [0, 0]\n1: [0, 5]", grid.ToString());
        Assert.Equal("i = 2", Assert.Throws<ArgumentOutOfRangeException>(() => grid[2, 0]).ParamName);
    }
}
