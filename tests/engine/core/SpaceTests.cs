/*
 * Fixes the conventions for rotations and parenting: x is right, y up and z forward, with angles
 * in degrees as pitch, yaw, roll. Results are compared by distance, since rotations bring rounding
 * errors.
 */
namespace Cloudstep.Engine.Tests;

public sealed class SpaceTests
{
    /// <summary>
    /// Pitch -45 with yaw 180 looks up and backwards, hence y 0.7071 and z -0.7071. Facing must
    /// also cope with straight down, where the direction is parallel to the up axis.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 1, 0, 0)]
    [InlineData(90, 0, 0, -1, 0)]
    [InlineData(-45, 180, 0, 0.7071f, -0.7071f)]
    public void Yaw_turns_right_and_pitch_looks_down(float pitch, float yaw, float x, float y, float z)
    {
        AssertNear(new(x, y, z), Quaternion.FromAngles(pitch, yaw, 0) * Vector3.Forward);
        AssertNear(new(x, y, z), Quaternion.Facing(new(x, y, z)) * Vector3.Forward);
    }

    /// <summary>
    /// -30 + 360 = 330, -160 + 360 = 200 and 375 - 360 = 15.
    /// </summary>
    [Fact]
    public void Angles_read_back_within_a_circle() => AssertNear(new(330, 200, 15), Quaternion.FromAngles(-30, -160, 375).Angles);

    [Fact]
    public void A_child_keeps_its_world_pose_under_a_new_parent_and_then_follows_it()
    {
        var parent = new SceneObject("parent").Transform;
        (parent.Position, parent.Angles, parent.LocalScale) = (new(10, 0, 0), new(0, 90, 0), new(2));
        var child = new SceneObject("child").Transform;
        child.Position = new(12, 0, 0);

        child.SetParent(parent);
        // The child is 2 along world x, which is the turned parent's forward axis, and the
        // parent's scale of 2 halves that to 1.
        AssertNear(new(0, 0, 1), child.LocalPosition);
        AssertNear(Vector3.Forward, child.Forward);
        AssertNear(Vector3.One, child.Scale);

        parent.Angles = new(0, 180, 0);
        // Forward is now -z, so local 1 times scale 2 puts the child at z -2.
        AssertNear(new(10, 0, -2), child.Position);
        AssertNear(Vector3.Right, child.Forward);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual} is not {expected}");
}
