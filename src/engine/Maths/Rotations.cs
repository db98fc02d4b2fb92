namespace Facetra.Engine;

/// <summary>Rotations in degrees. Euler angles turn about z, then x, then y.</summary>
public static class Rotations
{
    /// <summary>Closer to a pole than this (the cosine of x), y and z can't be told apart.</summary>
    const double PoleCosine = 2e-4;

    public static Quaternion FromEuler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians);

    public static Quaternion FromEuler(Vector3 degrees) => FromEuler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion AroundAxis(Vector3 axis, float degrees) => axis.Normalized() is var unit && unit != default
        ? Quaternion.CreateFromAxisAngle(unit, degrees * Maths.DegreesToRadians)
        : Quaternion.Identity;

    /// <summary>Each angle in [0, 360), x within [0, 90] or [270, 360). At a pole the whole twist is told as y.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        double x = rotation.X, y = rotation.Y, z = rotation.Z, w = rotation.W;
        var forwardX = 2 * (x * z + w * y);
        var forwardY = 2 * (y * z - w * x);
        var forwardZ = w * w - x * x - y * y + z * z;
        var cosine = Math.Sqrt(forwardX * forwardX + forwardZ * forwardZ);

        if (cosine < PoleCosine)
            return new(forwardY < 0 ? 90f : 270f, Degrees(2 * (w * y - x * z), w * w + x * x - y * y - z * z), 0f);

        var roll = Degrees(2 * (x * y + w * z), w * w - x * x + y * y - z * z);
        return new(Degrees(-forwardY, cosine), Degrees(forwardX, forwardZ), roll);
    }

    /// <summary>The smallest turn that takes one orientation to the other, in degrees.</summary>
    public static float Angle(Quaternion from, Quaternion to)
    {
        var turn = Quaternion.Conjugate(from) * to;
        return 2f * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.RadiansToDegrees;
    }

    static float Degrees(double sine, double cosine) =>
        Maths.Repeat((float)double.RadiansToDegrees(Math.Atan2(sine, cosine)), 360f);
}
