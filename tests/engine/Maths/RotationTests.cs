/*
 * Checks the turn between Euler angles in degrees and quaternions, both ways, including the poles
 * at X 90 and 270, where Y and Z turn about the same axis.
 */
namespace Facetra.Engine.Tests;

public sealed class RotationTests
{
    /// <summary>
    /// An X of 120 folds to 180 - 120 = 60, with Y and Z each turned by 180. At a pole Z reads 0
    /// and Y takes both turns: 75 - 45 = 30 at X 90, but 75 + 45 = 120 at 270.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(-20, 150, -90, 340, 150, 270)]
    [InlineData(120, 0, 0, 60, 180, 180)]
    [InlineData(360, -360, 720, 0, 0, 0)]
    [InlineData(90, 75, 45, 90, 30, 0)]
    [InlineData(90, 30, 60, 90, 330, 0)]
    [InlineData(-90, 75, 45, 270, 120, 0)]
    public void EulerAnglesReadBackInTheirRanges(float x, float y, float z, float readX, float readY, float readZ)
    {
        var read = Rotations.FromEuler(x, y, z).ToEuler();

        for (var axis = 0; axis < 3; axis++)
        {
            // The upper bound is the largest float below 360, so 360 itself must read as 0.
            Assert.InRange(read[axis], 0f, MathF.BitDecrement(360f));
            Assert.Equal(0f, Maths.DeltaAngle(new Vector3(readX, readY, readZ)[axis], read[axis]), 0.001f);
        }
    }

    [Fact]
    public void EulerAnglesTellTheSameOrientationEvenBesideAPole()
    {
        var random = new Random(7);
        for (var i = 0; i < 5000; i++)
        {
            // Odd rounds stay within 0.05 degrees of a pole, by turns 90 and 270.
            var x = i % 2 == 0 ? random.NextSingle() * 360f : (i % 4 == 1 ? 90f : 270f) + (random.NextSingle() - 0.5f) * 0.1f;
            var rotation = Rotations.FromEuler(x, random.NextSingle() * 360f, random.NextSingle() * 360f);
            var read = rotation.ToEuler();

            Assert.True(read.X is <= 90f or >= 270f, $"{read}");
            Assert.InRange(Rotations.Angle(rotation, Rotations.FromEuler(read)), 0f, 0.05f);
        }
    }

    [Fact]
    public void TurnsGoAboutZThenXThenY()
    {
        // Right goes up (z), up goes away (x), away goes right (y).
        Near.Equal(Vector3.UnitZ, Vector3.Transform(Vector3.UnitX, Rotations.FromEuler(90f, 0f, 90f)));
        Near.Equal(Vector3.UnitX, Vector3.Transform(Vector3.UnitX, Rotations.FromEuler(90f, 90f, 90f)));
    }
}
