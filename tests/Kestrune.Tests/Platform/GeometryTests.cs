/*
 * Pins down the conventions for rotations, with +Z as forward, and the way back from a rotation to
 * its angles in degrees.
 */
namespace Kestrune.Tests.Platform;

public class GeometryTests
{
    [Fact]
    public void PositiveYawTurnsRightAndPositivePitchLooksDown()
    {
        Near.Equal(Vector3.UnitX, Rotations.FromYaw(90).Rotate(Vector3.UnitZ));
        Near.Equal(-Vector3.UnitY, Rotations.FromAngles(90, 0, 0).Rotate(Vector3.UnitZ));
    }

    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(-80, -170, 100)]
    [InlineData(0, 135, 0)]
    public void AnglesAndLookingRecoverTheRotation(float pitch, float yaw, float roll)
    {
        Quaternion rotation = Rotations.FromAngles(pitch, yaw, roll);
        // The up direction is needed as well, since forward alone says nothing about roll.
        Quaternion looking = Rotations.Looking(rotation.Rotate(Vector3.UnitZ), rotation.Rotate(Vector3.UnitY));

        Near.Equal(new Vector3(pitch, yaw, roll), rotation.Angles(), 0.01f);
        Near.Equal(new Vector3(pitch, yaw, roll), looking.Angles(), 0.01f);
    }
}
