namespace Facetra.Baker.Artworks;

/// <summary>A place or a step on the canvas, y down. In doubles, because the cutting relies on exact signs of areas.</summary>
public readonly record struct Point(double X, double Y)
{
    public double Length => Math.Sqrt(Dot(this));

    public static Point operator +(Point a, Point b) => new(a.X + b.X, a.Y + b.Y);
    public static Point operator -(Point a, Point b) => new(a.X - b.X, a.Y - b.Y);
    public static Point operator *(Point a, double factor) => new(a.X * factor, a.Y * factor);

    public static Point Polar(double radians) => new(Math.Cos(radians), Math.Sin(radians));

    /// <summary>The area of a triangle: positive when it runs clockwise as seen on the canvas.</summary>
    public static double Area(Point a, Point b, Point c) => (b - a).Cross(c - a) / 2;

    /// <summary>The height of a triangle over its longest side, with the sign of its area.</summary>
    public static double Thickness(Point a, Point b, Point c) =>
        2 * Area(a, b, c) / Math.Max(a.DistanceTo(b), Math.Max(b.DistanceTo(c), c.DistanceTo(a)));

    public double Dot(Point other) => X * other.X + Y * other.Y;
    public double Cross(Point other) => X * other.Y - Y * other.X;
    public double AngleTo(Point other) => Math.Abs(Math.Atan2(Cross(other), Dot(other)));
    public Point Towards(Point other, double share) => this + (other - this) * share;
    public double DistanceTo(Point other) => (other - this).Length;

    public double DistanceTo(Point from, Point to) =>
        DistanceTo(from.Towards(to, Math.Clamp((this - from).Dot(to - from) / (to - from).Dot(to - from), 0, 1)));
}
