namespace Cloudstep.Engine;

/// <summary>
/// Keyframed motion for named joints. Keys are in seconds and count from each joint's rest, so that one clip fits
/// figures of different builds. A clip that loops runs from its last key back into its first.
/// </summary>
public sealed class MotionClip(string name, float length, bool loops = false)
{
    public string Name => name;

    public float Length => length;

    public bool Loops => loops;

    internal Dictionary<string, JointTrack> Tracks { get; } = [];

    internal List<(float Time, string Name)> Events { get; } = [];

    /// <summary>Keys a joint's offset from its rest position.</summary>
    public MotionClip Shift(string joint, params ReadOnlySpan<(float Time, Vector3 Offset)> keys)
    {
        TrackOf(joint).Shift = Through(keys);
        return this;
    }

    /// <summary>Keys a joint's pitch, yaw and roll away from its rest.</summary>
    public MotionClip Turn(string joint, params ReadOnlySpan<(float Time, Vector3 Angles)> keys)
    {
        TrackOf(joint).Turn = Through(keys);
        return this;
    }

    /// <summary>Keys the factors on a joint's rest scale.</summary>
    public MotionClip Stretch(string joint, params ReadOnlySpan<(float Time, Vector3 Factors)> keys)
    {
        TrackOf(joint).Stretch = Through(keys);
        return this;
    }

    /// <summary>
    /// Adds a named event, heard by each <see cref="IClipListener"/> beside the animator whenever the clip passes
    /// that time.
    /// </summary>
    public MotionClip Announce(float time, string eventName)
    {
        Events.Add((time, eventName));
        return this;
    }

    /// <summary>Bends a figure that is at rest into one moment of the clip, for a statue or a picture.</summary>
    public void Pose(Transform figure, float time = 0)
    {
        foreach (var (jointName, track) in Tracks)
        {
            if (JointTrack.FindJoint(figure, jointName) is { } joint)
            {
                track.At(time).ApplyTo(joint, JointPose.Of(joint), track.Channels);
            }
        }
    }

    private KeyCurve Through(ReadOnlySpan<(float, Vector3)> keys) => new(keys, loops ? length : null);

    private JointTrack TrackOf(string joint) => Tracks.TryGetValue(joint, out var track) ? track : Tracks[joint] = new();
}
