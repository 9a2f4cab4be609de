/*
 * Compares Rotations.Euler with a product of three single turns, one about each axis.
 */
namespace Glimmerfen.Tests;

public sealed class RotationsTests
{
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(90, 0, 0)]
    [InlineData(0, 90, 0)]
    [InlineData(0, 0, 90)]
    [InlineData(-15, 360, -20)]
    [InlineData(30, -135, 12.5f)]
    [InlineData(179, 721, -359)]
    public void Euler_angles_turn_z_then_x_then_y(float x, float y, float z)
    {
        var turned = Rotations.Euler(x, y, z);

        var (pitch, yaw, roll) = (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);
        // In a quaternion product the rightmost factor turns first, so this is z, then x, then y.
        var expected = Quaternion.CreateFromAxisAngle(yaw, float.DegreesToRadians(y))
            * Quaternion.CreateFromAxisAngle(pitch, float.DegreesToRadians(x))
            * Quaternion.CreateFromAxisAngle(roll, float.DegreesToRadians(z));
        // Turned directions are compared and not the quaternions, because q and -q are the same
        // turn and angles such as 721 may yield either.
        foreach (var direction in (Vector3[])[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
        {
            var (got, wanted) = (Vector3.Transform(direction, turned), Vector3.Transform(direction, expected));
            Assert.True(Vector3.Distance(got, wanted) < 1e-5f, $"{direction} went to {got}, not {wanted}");
        }
    }
}
