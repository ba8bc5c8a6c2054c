namespace Cloudstep.Engine;

/// <summary>What one clip does to one joint.</summary>
internal sealed class JointTrack
{
    public KeyCurve? Shift { get; set; }

    public KeyCurve? Turn { get; set; }

    public KeyCurve? Stretch { get; set; }

    public JointChannels Channels =>
        (Shift is null ? 0 : JointChannels.Shift) | (Turn is null ? 0 : JointChannels.Turn) | (Stretch is null ? 0 : JointChannels.Stretch);

    public JointPose At(float time) => new(
        Shift?.At(time) ?? Vector3.Zero,
        Turn is null ? Quaternion.Identity : Quaternion.FromAngles(Turn.At(time)),
        Stretch?.At(time) ?? Vector3.One);

    /// <summary>The first object of that name in a branch, its root included.</summary>
    public static Transform? FindJoint(Transform root, string name)
    {
        var found = root.SceneObject.Name == name ? root : null;
        for (var i = 0; found is null && i < root.Children.Length; i++)
        {
            found = FindJoint(root.Children[i], name);
        }

        return found;
    }
}
