/*
 * Fixes the conventions of Angles: the range in which Euler angles are read back, the handedness
 * and the order of turns.
 */
namespace Lanterndeep.Tests;

public sealed class AnglesTests
{
    /// <summary>
    /// Angles come back from 0 up to 360, so -30 reads as 330. A pitch of 120 reads as 60 with yaw
    /// and roll turned by 180, which is the same rotation.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 0, 0)]
    [InlineData(10, 200, 350, 10, 200, 350)]
    [InlineData(-30, -90, 360, 330, 270, 0)]
    [InlineData(89.9, 45, 0, 89.9, 45, 0)]
    [InlineData(90, 45, 0, 90, 45, 0)]
    [InlineData(270, 45, 0, 270, 45, 0)]
    [InlineData(120, 0, 0, 60, 180, 180)]
    public void Euler_angles_read_back_in_range(float x, float y, float z, float readX, float readY, float readZ) =>
        Assert.Equal(0, Vector3.Distance(new Vector3(readX, readY, readZ), Angles.Euler(x, y, z).ToEuler()), 0.02);

    [Fact]
    public void Space_is_left_handed_and_z_turns_first()
    {
        Assert.Equal(0, Vector3.Distance(Vector3.UnitX, Angles.Yaw(90).Rotate(Vector3.UnitZ)), 1e-5);
        // Roll takes x to y, pitch takes y to z and yaw takes z back to x; another order would end
        // elsewhere.
        Assert.Equal(0, Vector3.Distance(Vector3.UnitX, Angles.Euler(90, 90, 90).Rotate(Vector3.UnitX)), 1e-5);
    }
}
