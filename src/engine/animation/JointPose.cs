namespace Cloudstep.Engine;

/// <summary>A joint's local pose, or the way in which a clip takes it away from its rest.</summary>
internal readonly record struct JointPose(Vector3 Shift, Quaternion Turn, Vector3 Stretch)
{
    public static JointPose Unmoved => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static JointPose Of(Transform joint) => new(joint.LocalPosition, joint.LocalRotation, joint.LocalScale);

    public JointPose Toward(in JointPose other, float fraction) =>
        new(Shift.Toward(other.Shift, fraction), Turn.Toward(other.Turn, fraction), Stretch.Toward(other.Stretch, fraction));

    /// <summary>Leaves alone what no clip moves, so that a layout or a script may go on placing the joint.</summary>
    public void ApplyTo(Transform joint, in JointPose rest, JointChannels channels)
    {
        if ((channels & JointChannels.Shift) != 0)
        {
            joint.LocalPosition = rest.Shift + Shift;
        }

        if ((channels & JointChannels.Turn) != 0)
        {
            joint.LocalRotation = rest.Turn * Turn;
        }

        if ((channels & JointChannels.Stretch) != 0)
        {
            joint.LocalScale = rest.Stretch * Stretch;
        }
    }
}

/// <summary>The parts of a joint's pose that are animated.</summary>
[Flags]
internal enum JointChannels
{
    None = 0,
    Shift = 1,
    Turn = 2,
    Stretch = 4,
}
